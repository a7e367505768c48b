namespace Quillon;

/// <summary>A player record that lives in one binary file of its own, which is read and replaced whole.</summary>
public abstract class PlayerDataHandler<T> where T : PlayerDataHandler<T>, new()
{
    public const string FileName = "stackGameData.sv";

    // The first four bytes of the file: "PSV1".
    const int FormatMark = 0x31_56_53_50;

    static T? instance;

    public static string FilePath => field ??= DataFolder.PathOf(FileName);

    public static T Instance
    {
        get
        {
            if (instance == null)
                Create();
            return instance!;
        }
    }

    /// <summary>Loads the record. A file that does not read back is set aside, and the defaults serve.</summary>
    public static void Create() => instance = DataFolder.Load(FileName, Parse) ?? new T();

    public static void SaveData()
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write(FormatMark);
        Instance.Write(writer);
        DataFolder.Write(FileName, buffer.ToArray());
    }

    public static void Clear()
    {
        DataFolder.Delete(FileName);
        instance = new T();
    }

    protected abstract void Write(BinaryWriter writer);

    /// <summary>Throws <see cref="InvalidDataException"/> for values that no record can hold.</summary>
    protected abstract void Read(BinaryReader reader);

    /// <summary>Reads a record from a file's content, as loading does. Throws <see cref="InvalidDataException"/> for one that is not whole.</summary>
    public static T Parse(byte[] content)
    {
        using var reader = new BinaryReader(new MemoryStream(content));
        if (reader.ReadInt32() != FormatMark)
            throw new InvalidDataException("it is not a player record");
        var record = new T();
        record.Read(reader);
        return reader.BaseStream.Position == content.Length ? record : throw new InvalidDataException("it holds more than a record");
    }
}
