/*
 * Holds the stacking game's lasting values and turns them into bytes and back. The base class owns
 * the file: its SaveData calls Write, and its Parse calls Read on a fresh record. Write and Read
 * must keep the same fields in the same order, since the bytes carry no names.
 */
using Quillon;

namespace Pellan.Game;

/// <summary>What the stacking game remembers of its player.</summary>
public sealed class StackPlayerData : PlayerDataHandler<StackPlayerData>
{
    public int score;
    public int highScore;
    public float cash = 10;
    public List<int> unlockedSkinItems = [];
    public int selectedSkinID;
    public bool soundSetting = true;

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(score);
        writer.Write(highScore);
        writer.Write(cash);
        writer.Write(unlockedSkinItems.Count);
        unlockedSkinItems.ForEach(writer.Write);
        writer.Write(selectedSkinID);
        writer.Write(soundSetting);
    }

    protected override void Read(BinaryReader reader)
    {
        score = reader.ReadInt32();
        highScore = reader.ReadInt32();
        cash = reader.ReadSingle();
        int skins = reader.ReadInt32();
        // Without this check a negative count would just skip the loop and pass as an empty list.
        if (!float.IsFinite(cash) || skins < 0)
            throw new InvalidDataException("it holds impossible numbers");
        for (int i = 0; i < skins; i++)
            unlockedSkinItems.Add(reader.ReadInt32());
        selectedSkinID = reader.ReadInt32();
        soundSetting = reader.ReadBoolean();
    }
}
