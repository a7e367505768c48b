namespace Pellan.Content;

/// <summary>
/// Who the player is at the office: the new one all week, then what Friday's verdict made them. The home on Friday comes after
/// the verdict, so the cheque and the diary there read it.
/// </summary>
static class Standing
{
    public enum Rank { NewOne, Partner, Chief }

    const string LastDay = "friday";

    public static Rank Now()
    {
        if (DataStorageService.GetString(PellanGameFlow.KeyChapterId) != LastDay)
            return Rank.NewOne;
        return PellanRt.GetGlobalVariables()?.GetBool(StoryVariables.SharedCredit) == true ? Rank.Partner : Rank.Chief;
    }
}
