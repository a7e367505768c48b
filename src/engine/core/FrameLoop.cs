namespace Pellan.Engine;

/// <summary>The stages of a frame, in their order.</summary>
public static class FrameLoop
{
    /// <summary>Runs one whole frame. A host without a window passes nothing to draw with.</summary>
    public static void Step(float realDelta, Action? draw = null)
    {
        Time.Advance(realDelta);
        // Whatever the frame saves reaches the disk together, at its end.
        DataFolder.BeginGathering();
        try
        {
            RunStages(draw);
            Preferences.Save();
        }
        finally
        {
            DataFolder.EndGathering();
        }
    }

    static void RunStages(Action? draw)
    {
        Input.BeginFrame();
        Lifecycle.RunStarts();
        RunFixedSteps();
        DeliverPointerEvents();
        Lifecycle.RunUpdates();
        RunScheduled();
        Animate();
        Lifecycle.RunLateUpdates();
        PrepareOutput();
        draw?.Invoke();
        InterfacePresses.Drawn();
        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.RunDestructions();
        Scenes.ApplyLoads();
        InterfacePresses.FrameEnded();
    }

    static void RunFixedSteps()
    {
        Time.InFixedStep = true;
        while (Time.TakeFixedStep())
        {
            Physics.BeginTick();
            Lifecycle.RunFixedUpdates();
            Physics.Tick();
            Routines.Resume(WaitKind.FixedStep);
        }
        Time.InFixedStep = false;
        Physics.Interpolate();
    }

    /// <summary>Interface events, the keys' first, then presses on colliders.</summary>
    static void DeliverPointerEvents()
    {
        InterfaceKeys.Deliver();
        ColliderPresses.Aim();
        EventSystem.Process();
        ColliderPresses.Deliver();
    }

    /// <summary>Routines, delayed calls and tweens.</summary>
    static void RunScheduled()
    {
        Routines.Resume(WaitKind.NextFrame);
        DelayedCall.RunDue();
        RunningTween.AdvanceAll();
    }

    /// <summary>Timelines, animators and their markers.</summary>
    static void Animate() => TimelineHost.AdvanceAll();

    /// <summary>What follows from the frame's final state: the debug interface and the layout.</summary>
    static void PrepareOutput()
    {
        DebugGui.EndFrame();
        Canvas.LayOutAll();
    }
}
