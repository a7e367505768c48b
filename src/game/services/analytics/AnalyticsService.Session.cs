using System.Globalization;

namespace Pellan.Game;

// The install and session records, and play time.
public partial class AnalyticsService
{
    const int SecondsPerPing = 60;

    float _countDownSecond = 1;
    int _countDownPing = SecondsPerPing;
    int _playTime;
    bool _firstDataEvent;
    bool _installSession;

    /// <summary>This run created the install record.</summary>
    public static bool IsInstallSession() => _instance?._installSession ?? false;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SavePlayTime();
        else
            StartSession();
    }

    // What the pause of a quit saves is saved as the window is closed too, so that the close asks while the disk refuses it.
    void SavePlayTime()
    {
        DssRt.SetInt(UsageKeys.PlayTime, _playTime);
        DssRt.Save();
    }

    static string TextOf(DateTime moment) => moment.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null when nothing is stored under the key, or something that is no date.</summary>
    static DateTime? StoredDate(string key, CultureInfo culture)
    {
        string text = DssRt.GetString(key);
        if (DateTime.TryParse(text, culture, DateTimeStyles.None, out var date))
            return date;
        if (text != "")
            Log.Warning($"The stored \"{key}\" is not a date, and is ignored.");
        return null;
    }

    /// <summary>Earlier versions wrote their dates in the device's culture. The install date is rewritten on the way.</summary>
    static DateTime? MigrateLastSession(bool justInstalled)
    {
        var lastSession = StoredDate(UsageKeys.LegacyLastSession, CultureInfo.CurrentCulture);
        if (!justInstalled && StoredDate(UsageKeys.InstallDate, CultureInfo.CurrentCulture) is { } install)
            DssRt.SetString(UsageKeys.InstallDate, TextOf(install));
        return lastSession;
    }

    void StartSession()
    {
        var now = Time.UtcNow;
        bool justInstalled = DssRt.GetString(UsageKeys.InstallDate) == "";
        if (justInstalled)
        {
            _firstDataEvent = _installSession = true;
            DssRt.SetString(UsageKeys.InstallDate, TextOf(now));
            DssRt.SetString(UsageKeys.InstalledVersion, App.Version);
        }

        var lastSession = DssRt.HasKey(UsageKeys.LastSession) || !DssRt.HasKey(UsageKeys.LegacyLastSession)
            ? StoredDate(UsageKeys.LastSession, CultureInfo.InvariantCulture)
            : MigrateLastSession(justInstalled);
        // A clock set back counts no day played and no negative day, and the latest session stays the latest.
        if ((lastSession ?? now).Date < now.Date)
            DssRt.SetInt(UsageKeys.DaysPlayed, DssRt.GetInt(UsageKeys.DaysPlayed, 1) + 1);
        if (StoredDate(UsageKeys.InstallDate, CultureInfo.InvariantCulture) is { } install)
            DssRt.SetInt(UsageKeys.DaysRetained, Math.Max(0, (now - install).Days));
        DssRt.SetString(UsageKeys.LastSession, TextOf(lastSession > now ? lastSession.Value : now));

        // One save for all of it: a migrated install date without the new last session would be migrated a second time.
        DssRt.Save();

        _playTime = DssRt.GetInt(UsageKeys.PlayTime, _playTime);
        UpdateUserStats();
    }

    void CountPlayTime()
    {
        _countDownSecond -= Time.RealDelta;
        if (_countDownSecond > 0)
            return;

        _countDownPing--;
        _playTime++;
        _countDownSecond = _countDownSecond % 1 + 1;
        if (_countDownPing <= 0)
        {
            TrackEvent("kv_minute");
            _countDownPing = SecondsPerPing;
        }
        UpdateUserStats();
    }
}
