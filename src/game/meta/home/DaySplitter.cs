namespace Pellan.Game;

/// <summary>Shows one of two or three groups, by the stored day number.</summary>
public sealed class DaySplitter : Component
{
    public int day;
    public int day2;
    public SceneObject ifBefore = null!;
    public SceneObject ifDayOrAfter = null!;
    public SceneObject? ifDay2OrAfter;

    protected override void OnCreate()
    {
        if (!DynamicSettings.bossStartsOnDay3)
            day--;
    }

    protected override void OnEnable()
    {
        int today = HomeData.GetDay();
        bool late = ifDay2OrAfter != null && today >= day2;
        ifDay2OrAfter?.SetActive(late);
        ifBefore.SetActive(!late && today < day);
        ifDayOrAfter.SetActive(!late && today >= day);
    }
}

/// <summary>A kind of configuration asset that holds nothing.</summary>
public sealed class DayState : Asset;
