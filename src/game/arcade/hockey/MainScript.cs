/*
 * Holds the state of the match and takes the orders that change it. StartUp finds the parts,
 * applies the preset, reads the saved experience and starts the demonstration; only then does
 * IsReady turn true, and callers wait for that before StartFromGameRoom or StartFlowMatch. Buttons
 * arrive as numbers in UiEventButton and start the routines that run the match. OnUpdate watches
 * for a puck that has left the table and passes on taps while the demonstration runs.
 */
namespace Pellan.Game;

/// <summary>The air-hockey match controller. While nobody plays, the computer plays itself behind the start screen.</summary>
public sealed partial class MainScript : Component
{
    public const string Menu = "menu", Playing = "game", Over = "gameOver";
    public const string OnePlayer = "1P", TwoPlayers = "2P";
    public const int OnePlayerButton = 1, TwoPlayersButton = 2, CameraButton = 5, PauseButton = 6, ResumeButton = 7, MenuButton = 8;

    const string CameraViewKey = "Game cameraView", LevelKey = "Player level", ExperienceKey = "Player experience";
    const int MenuButtonLayer = 14;
    const float MenuRayLength = 10;

    /// <summary>Has a child for each opponent, from the weakest up.</summary>
    public Transform rootOpponents = null!;
    public SceneObject uiGameRoomOverlay = null!, uiFlowOverlay = null!;
    public string gameState = Menu;
    public string gameMode = OnePlayer;
    /// <summary>
    /// Compared for equality after each goal, so it has to lie above the scores already reached.
    /// </summary>
    public int scoreToWin;
    public int difficulty;
    public int scoreP1, scoreP2;

    /// <summary>The experience that each further level takes.</summary>
    public int[] levelling = [];
    public int level = 1;
    public int experience;
    public bool debugDeleteAllPlayerPrefs;
    public SceneObject player1 = null!, player2 = null!;
    [Transient] public MalletCpuScript p1CpuScript = null!;
    [Transient] public MalletPlayerScript p1PlayerScript = null!;
    [Transient] public MalletCpuScript p2CpuScript = null!;
    [Transient] public MalletPlayerScript p2PlayerScript = null!;
    public SceneObject puck = null!;
    [Transient] public PuckScript puckScript = null!;
    [Transient] public SceneObject ui = null!, uiStartScreen = null!, uiScore = null!;
    [Transient] public SceneObject uiInGame = null!, uiPause = null!, uiGameOver = null!;

    /// <summary>The player wins, the computer wins, player 1 of two wins, player 2 wins.</summary>
    public SceneObject[] uiGameOverInfos = [];
    [Transient] public UiScoreScript uiScoreScript = null!;
    public int cameraViewPrevious;
    [Transient] public RayHit hit;
    public int uiLayerMask = Layers.Only(MenuButtonLayer);
    public string gameplayPreset = Balanced;

    /// <summary>For the arcade, balanced and simulation presets.</summary>
    public PhysicsMaterial[] puckPhysicMat = [], malletPhysicMat = [];
    /// <summary>
    /// Set once InitMenu has finished. A match started sooner would be overrun by the demonstration
    /// that InitMenu sets up.
    /// </summary>
    bool _ready;
    /// <summary>
    /// Makes GameOver hand the result to the story instead of the game room, and finish the task
    /// instead of going back to the start screen.
    /// </summary>
    bool _flowMatch;
    /// <summary>
    /// The first result stands: once this is set, KeepFlowResult refuses another.
    /// </summary>
    [Transient] bool _flowResultKept;
    public bool showDebugGUI = true;
    public bool toggleUserSmoothedMove = true;
    public int userTargetSpeedValue;
    public float userTargetSpeedValueFloat;
    public Rect debugOptionWindowRect = new(1, 1, 200, 150);
    /// <summary>
    /// Set a frame before the pieces hear of a pause or a resume. Goals, services and the result
    /// wait while it holds.
    /// </summary>
    public bool gamePause;

    /// <summary>The target frame rate from before the table opened.</summary>
    int _fr;

    public bool IsReady() => _ready;

    public void StartFromGameRoom()
    {
        uiStartScreen.SetActive(true);
        uiGameRoomOverlay.SetActive(true);
    }

    public void StartFlowMatch(int opponent)
    {
        // Has to come before PlayOpponent, which reports a game room play when this is not set.
        _flowMatch = true;
        uiFlowOverlay.SetActive(true);
        PlayOpponent(opponent);
    }

    /// <summary>Starts a match to three goals, whatever the options say.</summary>
    public void PlayOpponent(int opponent)
    {
        // Opponents count from 0, in the order of the children. An index without a child hides
        // them all.
        for (int i = 0; i < rootOpponents.ChildCount; i++)
            rootOpponents.GetChild(i).Owner.SetActive(i == opponent);
        if (!_flowMatch)
            GameRoomSystem.OnGamePlay(GameRoomSystem.GameAirHockey);
        scoreToWin = 3;
        difficulty = opponent + 1;
        // Opponent 0 plays at 0.9 and opponent 1 at 1.8. The computer's mallet scales speeds up to
        // 1 differently, so the weakest charges with 1.17 and defends with 0.225.
        p1CpuScript.speed = p2CpuScript.speed = (opponent + 1) * 0.9f;
        StartMatch(OnePlayer);
    }

    /// <summary>A story match, whose result the story reads; not one from the game room.</summary>
    public bool IsFlowMatch => _flowMatch;

    /// <summary>Gives the story's match up. Once its result stands nothing changes it, neither a tap where SKIP was nor a give-up.</summary>
    public void SkipFlowMatch()
    {
        // False means that GameOver has already kept a result and will finish the task itself
        // after the card, so finishing here too would complete it twice.
        if (KeepFlowResult(won: false))
            FinishFlowMatch();
    }

    public void UiEventButton(int buttonNumber)
    {
        switch (buttonNumber)
        {
            case OnePlayerButton:
                StartMatch(OnePlayer);
                break;
            case TwoPlayersButton:
                StartMatch(TwoPlayers);
                break;
            case CameraButton:
                StoreNextCameraView();
                break;
            case PauseButton:
                // One button does both: it resumes when the match is already paused.
                StartRoutine(gamePause ? GamePauseResume() : GamePauseEnable());
                break;
            case ResumeButton:
                StartRoutine(GamePauseResume());
                break;
            case MenuButton:
                StartRoutine(InitMenu());
                break;
        }
    }

    /// <summary>The table has one view, so this does nothing.</summary>
    public void SetCameraView(int cameraView, bool lerp) { }

    public void HandleOutOfBounds()
    {
        // A placement that is still running is stopped first, or it would go on alongside the new
        // one.
        puckScript.StopAllRoutines();
        PlacePuck(0);
    }

    protected override void OnCreate()
    {
        _fr = App.TargetFrameRate;
        App.TargetFrameRate = 60;
        // Both stay hidden until the way in is known; StartFromGameRoom or StartFlowMatch then
        // shows its own.
        uiGameRoomOverlay.SetActive(false);
        uiFlowOverlay.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnUpdate()
    {
        // Measured from the puck's parent: an X of -1.1 or a Z of 1.9 is out, while exactly 1 or
        // 1.8 is still in.
        var place = puck.Transform.LocalPosition;
        if (MathF.Abs(place.X) > 1 || MathF.Abs(place.Z) > 1.8f)
            HandleOutOfBounds();
        if (gameState == Menu && Input.TouchCount == 1)
            RelayMenuTap();
        if (showDebugGUI)
            DrawDebugOptions();
    }

    /// <summary>
    /// The frame rate belongs to the whole app, so the 60 set in OnCreate would outlast the table.
    /// </summary>
    protected override void OnDestroy() => App.TargetFrameRate = _fr;

    IEnumerator<Wait> StartUp()
    {
        Physics.Settings.BounceThreshold = 0.2f;
        // Comes first because the preset needs the puck and the mallets, and InitMenu needs the
        // views.
        LookUpParts();
        // This lasts only if gameplayPreset names no known preset; otherwise ApplyPreset replaces
        // it, with 25 for the balanced one.
        userTargetSpeedValueFloat = userTargetSpeedValue = p1PlayerScript.targetSpeed;
        yield return Wait.For(SetGameplayPreset());

        // Wiped before the reads below, which then fall back on the values the fields already
        // hold.
        if (debugDeleteAllPlayerPrefs)
            Preferences.DeleteAll();
        experience = Preferences.GetInt(ExperienceKey, experience);
        level = Preferences.GetInt(LevelKey, level);
        yield return Wait.For(InitMenu());
        _ready = true;
    }

    void LookUpParts()
    {
        // Finds hidden views as well. A missing one throws with its name, which ends StartUp, so
        // IsReady stays false.
        static SceneObject Named(string name) =>
            Scenes.FindObject(name, includeInactive: true) ?? throw new InvalidOperationException($"The scene has no \"{name}\".");

        p1CpuScript ??= player1.Require<MalletCpuScript>();
        p1PlayerScript ??= player1.Require<MalletPlayerScript>();
        p2CpuScript ??= player2.Require<MalletCpuScript>();
        p2PlayerScript ??= player2.Require<MalletPlayerScript>();
        puckScript ??= puck.Require<PuckScript>();
        ui = Named("UI");
        uiStartScreen = Named("UI_StartScreen");
        uiScore = Named("UI_Score");
        uiInGame = Named("UI_InGame");
        uiPause = Named("UI_Pause");
        uiGameOver = Named("UI_GameOver");
        uiScoreScript = uiScore.Require<UiScoreScript>();
    }

    void StartMatch(string mode)
    {
        // Set before the routine starts, since services and the result card read the field and not
        // InitGame's parameter.
        gameMode = mode;
        StartRoutine(InitGame(mode));
    }

    void StoreNextCameraView()
    {
        // The views go round 1, 2, 3, 4 and back to 1. With two players, 3 has no successor, and
        // then nothing is stored. InitGame reads the stored view when a one-player match starts.
        int? next = cameraViewPrevious switch { 1 => 2, 2 => 3, 3 when gameMode != TwoPlayers => 4, 4 => 1, _ => null };
        if (next is not { } view)
            return;
        Preferences.SetInt(CameraViewKey, view);
        Preferences.Save();
    }

    /// <summary>
    /// Acts when the finger lifts, so a held touch sends nothing, and reaches only colliders on the
    /// menu button layer within 10 units.
    /// </summary>
    void RelayMenuTap()
    {
        var ray = Camera.Main!.ScreenRay(Input.MousePosition);
        // The input does not report a tap that the start screen's own cards and buttons take, so the table hears none of those.
        if (Physics.Raycast(ray, out hit, MenuRayLength, uiLayerMask) && Input.GetTouch(0) is { Phase: TouchPhase.Ended })
        {
            hit.Collider.Owner.SendMessage(ColliderPresses.Up);
        }
    }
}
