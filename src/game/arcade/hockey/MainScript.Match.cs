namespace Pellan.Game;

// The course of a match: demonstration, service, goals, pause and result.
public sealed partial class MainScript
{
    const float ResultSeconds = 3;
    const int GoalExperience = 5, WinExperience = 10;

    /// <summary>Starts the demonstration. It hides the start screen, so a caller that wants it shows it afterwards.</summary>
    public IEnumerator<Wait> InitMenu()
    {
        gameState = Menu;
        p1PlayerScript.Enabled = p2PlayerScript.Enabled = false;
        p1CpuScript.Enabled = p2CpuScript.Enabled = true;
        puck.SetActive(true);
        puckScript.Enabled = true;
        scoreP1 = scoreP2 = 0;
        uiScoreScript.ResetUIScore();
        foreach (var view in uiGameOverInfos.Concat([uiInGame, uiStartScreen, uiPause]))
            view.SetActive(false);
        yield return Wait.NextFrame;

        StartRoutine(GamePauseResume());
        yield return Wait.NextFrame;

        SetCameraView(2, lerp: false);
        PlaceMallets(p1CpuScript, p2CpuScript);
        PlacePuck(Rng.Range(1, 3));
        uiScore.SetActive(false);
    }

    public IEnumerator<Wait> InitGame(string gameMode)
    {
        gameState = Playing;
        uiStartScreen.SetActive(false);
        uiScore.SetActive(true);
        p1CpuScript.StopAllRoutines();
        p2CpuScript.StopAllRoutines();
        p1CpuScript.Enabled = p2CpuScript.Enabled = false;
        // The demonstration's last shot must not score in the frame before the face-off.
        puck.Require<Body>().Velocity = Vector3.Zero;

        if (gameMode == OnePlayer)
        {
            uiInGame.SetActive(true);
            SetCameraView(Preferences.GetInt(CameraViewKey, 2), lerp: true);
            p1PlayerScript.Enabled = p2CpuScript.Enabled = puckScript.Enabled = true;
            p1PlayerScript.gameMode = OnePlayer;
            yield return Wait.NextFrame;
            PlaceMallets(p1PlayerScript, p2CpuScript);
        }
        else if (gameMode == TwoPlayers)
        {
            SetCameraView(4, lerp: false);
            p1PlayerScript.Enabled = p2PlayerScript.Enabled = puckScript.Enabled = true;
            p1PlayerScript.gameMode = p2PlayerScript.gameMode = TwoPlayers;
            yield return Wait.NextFrame;
            PlaceMallets(p1PlayerScript, p2PlayerScript);
        }
        puck.SetActive(true);
        PlacePuck(0);
        Audio.Volume = PlayerData.SettingsAudioEnabled ? 1 : 0;
    }

    /// <summary>Counts a puck in the goal that player <paramref name="goalNumber"/> defends. That player serves next.</summary>
    public IEnumerator<Wait> UpdateScore(int goalNumber)
    {
        yield return WhilePaused();
        if (gameState == Menu)
        {
            StartRoutine(SetGameService(goalNumber));
        }
        else if (goalNumber == 1)
        {
            uiScoreScript.UpdateUIScore(2, ++scoreP2);
            StartRoutine(scoreP2 == scoreToWin ? GameOver(2) : SetGameService(1));
        }
        else
        {
            uiScoreScript.UpdateUIScore(1, ++scoreP1);
            bool wins = scoreP1 == scoreToWin;
            AddExperience(wins ? WinExperience : GoalExperience);
            StartRoutine(wins ? GameOver(1) : SetGameService(2));
        }
    }

    public IEnumerator<Wait> SetGameService(int serviceSide)
    {
        yield return WhilePaused();
        if (gameState == Menu)
            PlaceMallets(p1CpuScript, p2CpuScript);
        else if (gameMode == OnePlayer)
            PlaceMallets(p1PlayerScript, p2CpuScript);
        else if (gameMode == TwoPlayers)
            PlaceMallets(p1PlayerScript, p2PlayerScript);
        PlacePuck(serviceSide);
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> GameOver(int winner)
    {
        yield return WhilePaused();
        gameState = Over;
        Log.Info($"Player {winner} WIN ! (game mode = {gameMode})");
        puck.SetActive(false);
        // Left in the goal, it would set it off again when the demonstration shows it.
        puck.Transform.LocalPosition = puck.Transform.LocalPosition with { X = 0, Z = 0 };

        bool won = gameMode == OnePlayer && winner == 1;
        // Kept in the frame it is decided, and for good: the story's controls go with the card that announces it.
        if (_flowMatch)
        {
            KeepFlowResult(won);
            uiFlowOverlay.SetActive(false);
        }
        ResultViewFor(winner)?.SetActive(true);
        // Disabling a mallet also stops it from moving.
        p1PlayerScript.Enabled = p2PlayerScript.Enabled = p1CpuScript.Enabled = p2CpuScript.Enabled = false;
        if (!_flowMatch)
            GameRoomSystem.OnGameComplete(GameRoomSystem.GameAirHockey, won ? 1 : 0);
        yield return Wait.Seconds(ResultSeconds);

        if (_flowMatch)
        {
            FinishFlowMatch();
            yield break;
        }
        StartRoutine(InitMenu());
        uiStartScreen.SetActive(true);
    }

    public IEnumerator<Wait> GamePauseEnable()
    {
        gamePause = true;
        yield return Wait.NextFrame;
        uiPause.SetActive(true);
        Scenes.Broadcast(TablePiece.PauseMessage);
    }

    public IEnumerator<Wait> GamePauseResume()
    {
        gamePause = false;
        yield return Wait.NextFrame;
        Scenes.Broadcast(TablePiece.ResumeMessage);
        uiPause.SetActive(false);
    }

    public void LevellingCheck()
    {
        int before = level;
        for (int j = 0; j < levelling.Length; j++)
        {
            if (level <= j + 1 && experience >= levelling[j])
                level++;
        }
        Preferences.SetInt(LevelKey, level);
        // Left to the end of the session, the match's experience would be lost with a killed app.
        Preferences.Save();
        if (level > before)
            Log.Info($"Level up ! You reached level {level}");
    }

    /// <summary>False when the result already stands, which is then kept as it is.</summary>
    bool KeepFlowResult(bool won)
    {
        if (_flowResultKept)
            return false;
        _flowResultKept = true;
        var globals = PellanRt.GetGlobalVariables();
        globals?.SetBool("lastGameWon", won);
        // The progress past the match is saved, so its result must be too.
        globals?.Commit();
        // And the match is passed as it is decided: a relaunch during the result card goes on after it.
        Scenes.Find<AirHockeySceneTaskManager>()?.TriggerTaskDecided(true);
        return true;
    }

    static void FinishFlowMatch() => Scenes.Find<AirHockeySceneTaskManager>()?.TriggerTaskComplete(true);

    static void PlaceMallets(MalletScript near, MalletScript far)
    {
        near.StartRoutine(near.Place());
        far.StartRoutine(far.Place());
    }

    SceneObject? ResultViewFor(int winner) => (gameMode, winner) switch
    {
        (OnePlayer, 1) => uiGameOverInfos[0],
        (OnePlayer, 2) => uiGameOverInfos[1],
        (TwoPlayers, 1) => uiGameOverInfos[2],
        (TwoPlayers, 2) => uiGameOverInfos[3],
        _ => null,
    };

    void PlacePuck(int serviceSide) => puckScript.StartRoutine(puckScript.Place(serviceSide));

    void AddExperience(int amount)
    {
        experience += amount;
        Preferences.SetInt(ExperienceKey, experience);
        Log.Info($"experience = {experience}");
        LevellingCheck();
    }

    Wait WhilePaused() => Wait.While(() => gamePause);
}
