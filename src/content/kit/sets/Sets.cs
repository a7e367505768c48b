namespace Pellan.Content;

/// <summary>
/// The furnished rooms. Each call builds a new one, without a camera. The class of the same name holds its spots and viewpoints, and
/// <see cref="Room"/> those that all share.
/// </summary>
public static class Sets
{
    public static Transform OpenOffice() => Content.OpenOffice.Build();

    public static Transform BossOffice() => Content.BossOffice.Build();

    public static Transform Kitchenette() => Content.Kitchenette.Build();

    public static Transform MeetingRoom() => Content.MeetingRoom.Build();

    public static Transform CopyRoom() => Content.CopyRoom.Build();

    public static Transform Lobby() => Content.Lobby.Build();

    public static Transform BreakRoom() => Content.BreakRoom.Build();

    public static Transform Bedroom() => Content.Bedroom.Build(night: false);

    public static Transform BedroomAtNight() => Content.Bedroom.Build(night: true);

    /// <summary>Stands a model at a place.</summary>
    public static Transform Stand(this Transform room, Transform model, float x, float y, float z, float yaw = 0) =>
        room.Put(model, new Vector3(x, y, z), yaw);

    /// <summary>Hangs a model on the back wall.</summary>
    public static Transform Hang(this Transform room, Transform model, float x, float y) => room.Stand(model, x, y, Room.Back);

    /// <summary>Hangs a shelf on the back wall, with things spread evenly along it.</summary>
    public static Transform Shelve(this Transform room, float x, float y, float width, params ReadOnlySpan<Transform> things)
    {
        var shelf = room.Hang(Props.Shelf(width), x, y);
        for (int i = 0; i < things.Length; i++)
            shelf.Stand(things[i], ((i + 0.5f) / things.Length - 0.5f) * width * 0.92f, 0, -0.14f);
        return shelf;
    }
}
