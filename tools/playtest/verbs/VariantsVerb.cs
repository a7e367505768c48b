/*
 * Plays the whole story once for each variant of ads, consent, safe mode and languages. Run sets
 * the culture and settings and starts the game; Play stops partway, changes the culture,
 * relaunches and plays to the end. Between the two launches the belongings must stay the same, and
 * at the end the safe-mode level and the presence of full-screen ads must fit the variant.
 */
using System.CommandLine;
using System.Globalization;

namespace Pellan.Playtesting;

sealed class VariantsVerb() : Verb("variants", "Finish the story with each ad supply, consent mode, safe-mode level and language.")
{
    /// <summary>
    /// How many tasks are played under the first language; the rest of the story follows the
    /// relaunch under the second.
    /// </summary>
    const int TasksBeforeRelaunch = 16;

    /// <summary>Each is played in two launches, the first under <c>Before</c> and the second under <c>After</c>.</summary>
    static readonly Variant[] Variants =
    [
        new(AdsOption.Live, "simple", SafeMode: -1, "de-DE", "ar-SA"),
        new(AdsOption.Off, "tcf2", SafeMode: -1, "tr-TR", "tr-TR"),
        new(AdsOption.NoFill, "none", SafeMode: -1, "ar-SA", "ar-SA"),
        new(AdsOption.Live, "tcf2", SafeMode: 0, "de-DE", "de-DE"),
        new(AdsOption.Live, "none", SafeMode: 1, "ar-SA", "tr-TR"),
        new(AdsOption.Live, "simple", SafeMode: 2, "tr-TR", "de-DE"),
        new(AdsOption.Live, "tcf2", SafeMode: 3, "en-US", "de-DE"),
        new(AdsOption.Live, "none", SafeMode: 4, "ar-SA", "en-US"),
    ];

    protected override Option[] Options => [Seed];

    /// <summary>The game plays in each variant's languages, and the tool always speaks in its own.</summary>
    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        var own = CultureInfo.CurrentCulture;
        foreach (var (index, variant) in Variants.Index())
        {
            Console.Write($"{variant}: ");
            var settings = new Dictionary<string, string> { ["kv_consent_mode"] = variant.Consent };
            // A negative level leaves the setting out altogether. In this raw string single braces
            // belong to the JSON and only the doubled ones are filled in.
            if (variant.SafeMode >= 0)
                settings["kv_safeModeDevices"] = $$"""[{"device": "desktop", "level": {{variant.SafeMode}}}]""";
            int ads = 0;
            try
            {
                CultureInfo.CurrentCulture = new CultureInfo(variant.Before);
                // Each variant has a seed of its own: from seed 5, the third one plays with 7.
                Playtest.Start(options: options with { Seed = options.Seed + index, Ads = variant.Ads, Settings = settings })
                    .Play(game => ads = Play(game, variant));
            }
            finally
            {
                // Play leaves the culture at the variant's second language, so it is put back even
                // after a failure, before anything more is printed.
                CultureInfo.CurrentCulture = own;
            }
            Console.WriteLine($"finished, with {ads} full-screen ads.");
        }
    }

    /// <summary>Answers how many full-screen ads were shown.</summary>
    static int Play(Playtest game, Variant variant)
    {
        // An ad stays up for many frames and the hook meets it in each; the set counts it once.
        var ads = new HashSet<object>();
        game.AfterFrame = () =>
        {
            if (LocalAdMediation.Current.Showing is { } ad)
                ads.Add(ad);
        };

        var story = new Story(game, losing: true);
        story.PlayUntil(_ => story.Played.Count >= TasksBeforeRelaunch);
        var before = new Belongings();

        // Changed before the relaunch, so that what was stored under one culture is read under
        // another. From de-DE to ar-SA, for example, even the default calendar differs.
        CultureInfo.CurrentCulture = new CultureInfo(variant.After);
        game.Relaunch();
        if (Belongings.AtLaunch(game).Differences(before).FirstOrDefault() is { } loss)
            throw new PlaytestException(loss);
        new Story(game, losing: true).PlayToEnd();

        // A warning about the install date or about damage means that stored data was not
        // understood after the change of language, even if the belongings compare equal.
        if (game.Warnings.FirstOrDefault(warning => warning.Contains(UsageKeys.InstallDate) || warning.Contains("damaged")) is { } misread)
            throw new PlaytestException(misread);
        // Where no level was set, -1 is expected here.
        if (PQ.GetSafeModeLevel() != variant.SafeMode)
            throw new PlaytestException($"The safe-mode level is {PQ.GetSafeModeLevel()}.");
        // Full-screen ads are expected only with a live supply and a level of -1, 2 or higher;
        // levels 0 and 1 must show none. The comparison below fails both for missing ads and for
        // unexpected ones.
        bool expectsAds = variant is { Ads: AdsOption.Live, SafeMode: < 0 or >= 2 };
        if (expectsAds != (ads.Count > 0))
            throw new PlaytestException($"There were {ads.Count} full-screen ads.");
        return ads.Count;
    }

    sealed record Variant(AdsOption Ads, string Consent, int SafeMode, string Before, string After);
}
