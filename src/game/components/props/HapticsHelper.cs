/*
 * Plays one configured haptic, either once or from a routine that repeats it until the component's
 * routines are stopped.
 */
namespace Pellan.Game;

/// <summary>Plays a haptic on cue, once or over and over.</summary>
public sealed class HapticsHelper : Component
{
    public StockHaptics haptic = StockHaptics.LightImpact;
    public float defaultRepeatInterval = 0.2f;
    public float defaultRepeatRandomize = 0.1f;

    public void DoHaptic() => PellanHaptics.Haptic(haptic);

    public void DoHapticRepeated()
    {
        // Without this, a second call would leave two loops running side by side.
        StopHaptics();
        StartRoutine(Repeat());
    }

    public void StopHaptics() => StopAllRoutines();

    IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            DoHaptic();
            // The defaults give waits from 0.2 to 0.3 seconds.
            yield return Wait.Seconds(defaultRepeatInterval + (defaultRepeatRandomize > 0 ? Rng.Range(0, defaultRepeatRandomize) : 0));
        }
    }
}
