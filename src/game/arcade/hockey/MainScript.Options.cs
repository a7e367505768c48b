/*
 * Carries the options and the presets over to the puck and the mallets. A preset name goes through
 * SetGameplayPreset to ApplyPreset, which sets the puck's body, the materials and how the player
 * mallets follow. For the last of these it uses the same two setters as the debug window, and they
 * write the window's field and both player mallets together, so that the two agree.
 */
namespace Pellan.Game;

// The options of the start screen, the physics presets, and the debug window that tries them out.
public sealed partial class MainScript
{
    public const string Arcade = "arcade", Balanced = "balanced", Simulation = "simulation";

    const float PuckAngularDrag = 0.5f;

    public IEnumerator<Wait> UiOptionModify(int buttonNumber, int optionValue)
    {
        if (buttonNumber == UiOptionButtonScript.DifficultyButton)
        {
            difficulty = optionValue;
            yield return Wait.NextFrame;
            // Both computer mallets run half a point above the option: difficulty 2 gives a speed
            // of 2.5.
            p1CpuScript.speed = p2CpuScript.speed = difficulty + 0.5f;
        }
        else if (buttonNumber == UiOptionButtonScript.ScoreToWinButton)
        {
            scoreToWin = optionValue;
        }
    }

    public IEnumerator<Wait> SetGameplayPreset()
    {
        // A name that matches none of the three leaves the physics as they are.
        if (gameplayPreset == Arcade)
            ApplyPreset(speedCap: 3, mass: 0.01f, drag: 0, material: 0, followSpeed: 15);
        else if (gameplayPreset == Balanced)
            ApplyPreset(speedCap: 4.15f, mass: 0.03f, drag: 0.1f, material: 1, followSpeed: 25);
        else if (gameplayPreset == Simulation)
            ApplyPreset(speedCap: 12, mass: 0.06f, drag: 0.5f, material: 2, followSpeed: 35);
        yield return Wait.NextFrame;
    }

    static string PresetAfter(string preset) =>
        preset switch { Simulation => Arcade, Arcade => Balanced, Balanced => Simulation, _ => preset };

    void ApplyPreset(float speedCap, float mass, float drag, int material, int followSpeed)
    {
        puckScript.SetMaxVelocity(speedCap);
        var body = puck.Require<Body>();
        body.Mass = mass;
        body.Drag = drag;
        body.AngularDrag = PuckAngularDrag;
        puck.Require<Collider>().Material = puckPhysicMat[material];
        player1.Require<Collider>().Material = player2.Require<Collider>().Material = malletPhysicMat[material];
        // Each preset turns smoothing back on, even if the debug window had turned it off.
        SetSmoothedMoves(true);
        SetFollowSpeed(followSpeed);
    }

    void SetSmoothedMoves(bool smoothed) => p1PlayerScript.smoothedMoves = p2PlayerScript.smoothedMoves = toggleUserSmoothedMove = smoothed;

    void SetFollowSpeed(float speed)
    {
        // The fraction is kept here for the slider, while the mallets get a whole number: 25.7 is
        // stored as 25.7 and followed at 25. Fed from the whole number, the slider would lose its
        // fraction on each redraw.
        userTargetSpeedValueFloat = speed;
        p1PlayerScript.targetSpeed = p2PlayerScript.targetSpeed = userTargetSpeedValue = (int)speed;
    }

    void DrawDebugOptions()
    {
        // The taller window makes room for the speed label and slider, drawn only while smoothing
        // is on.
        debugOptionWindowRect = debugOptionWindowRect with { Height = toggleUserSmoothedMove ? 150 : 110 };
        DebugGui.Window(debugOptionWindowRect, "Debug Options");
        if (DebugGui.Button("Gameplay : \n" + gameplayPreset))
        {
            gameplayPreset = PresetAfter(gameplayPreset);
            StartRoutine(SetGameplayPreset());
        }
        SetSmoothedMoves(DebugGui.Toggle(toggleUserSmoothedMove, "User smoothed moves"));
        if (!toggleUserSmoothedMove)
            return;
        DebugGui.Label("Target speed :");
        SetFollowSpeed(DebugGui.Slider(userTargetSpeedValueFloat, 1, 100));
        DebugGui.Label($"{userTargetSpeedValue}");
    }
}
