/*
 * Holds the sources and consent defaults that KVBCore reads at start-up. List order decides which
 * source is queried and attached first, and which of several suitable consent sources is taken.
 */
namespace Pellan.Game;

/// <summary>The sources that an app plugs into its services.</summary>
public class ServicesProfile : Asset
{
    [Comment("In priority order. Storage goes before analytics, and a source before any that looks it up.", CommentType.Info)]
    public List<SourceBase?> services = [];

    public ConsentCompatibility defaultConsentCompatibility;
    public bool attPromptAfterConsent = true;

    [Comment("For the build settings of a platform that prompts for tracking authorisation.", CommentType.Info)]
    public string attPrompt = "This uses device info for more personalized ads and content";
}
