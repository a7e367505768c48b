namespace Pellan.Content;

/// <summary>A set as a scene of its own, which a level loads under itself.</summary>
/// <param name="SceneName">What it is loaded by.</param>
/// <param name="Set">Builds the room.</param>
/// <param name="View">Where a level's camera starts, unless the level says otherwise.</param>
/// <param name="Billboard">Where an in-play ad hangs, if one does.</param>
public sealed record Scenery(string SceneName, Func<Transform> Set, Viewpoint View, Spot? Billboard = null)
{
    public static readonly Scenery OpenOffice = new("scenery_open_office", Sets.OpenOffice, Content.OpenOffice.View);

    /// <summary>The open office with nothing on the player's desk.</summary>
    public static readonly Scenery ClearDesk = new("scenery_clear_desk", WithClearDesk, Content.OpenOffice.View);

    public static readonly Scenery BossOffice = new("scenery_boss_office", Sets.BossOffice, Content.BossOffice.View);
    public static readonly Scenery Kitchenette = new("scenery_kitchenette", Sets.Kitchenette, Content.Kitchenette.View);
    public static readonly Scenery MeetingRoom = new("scenery_meeting_room", Sets.MeetingRoom, Content.MeetingRoom.View);
    public static readonly Scenery CopyRoom = new("scenery_copy_room", Sets.CopyRoom, Content.CopyRoom.View);
    public static readonly Scenery Lobby = new("scenery_lobby", Sets.Lobby, Content.Lobby.View);

    /// <summary>The break room seen towards its door, with the floor cleared for air hockey.</summary>
    public static readonly Scenery BreakRoom = new(
        "scenery_break_room", ClearedBreakRoom, Content.BreakRoom.View, new(0.85f, 2.5f, Room.Back - 0.03f));

    public static readonly Scenery Party = new("scenery_party", PartyRoom.Build, Content.BreakRoom.View);

    /// <summary>The player's flat as it is furnished so far, with the pet. The home registers this scene itself.</summary>
    public static readonly Scenery Home = new(MetaGameManager.SceneName, static () => new Flat().Root, HomeScene.SceneryView);

    public static IReadOnlyList<Scenery> All =>
        [Party, OpenOffice, ClearDesk, BossOffice, Kitchenette, MeetingRoom, CopyRoom, Lobby, BreakRoom];

    public void Build(Scene scene)
    {
        var set = Set();
        if (Billboard is { } place)
            InPlayAds.HangBillboard(set, place);
    }

    static Transform ClearedBreakRoom()
    {
        var set = Sets.BreakRoom().Turn(y: -24);
        set.Piece("Table").Hidden();
        set.Piece("Beanbag").Hidden();
        return set;
    }

    static Transform WithClearDesk()
    {
        var set = Sets.OpenOffice();
        set.Piece("Clutter").Hidden();
        return set;
    }
}
