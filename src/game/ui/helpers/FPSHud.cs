using System.Globalization;

namespace Pellan.Game;

/// <summary>Shows the average frame rate in the label on its object.</summary>
public sealed class FPSHud : Component
{
    public float updateInterval = 0.5f;

    [Transient] float accum;
    [Transient] int frames;
    [Transient] float timeleft;
    [Transient] Label? txtFPS;

    protected override void OnStart()
    {
        txtFPS = Get<Label>();
        if (txtFPS == null)
        {
            Log.Info("UtilityFramesPerSecond needs a Text component!");
            Enabled = false;
            return;
        }
        timeleft = updateInterval;
    }

    protected override void OnUpdate()
    {
        // A frozen frame has no length to divide by.
        if (Time.Delta <= 0)
            return;
        timeleft -= Time.Delta;
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;
        txtFPS?.Text = string.Format(CultureInfo.CurrentCulture, "{0:F2} FPS", accum / frames);
        accum = 0;
        frames = 0;
        timeleft = updateInterval;
    }
}
