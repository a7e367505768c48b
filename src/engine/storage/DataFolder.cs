using System.Text.Json;

namespace Pellan.Engine;

/// <summary>The files of the game, by name, under the one folder that the host gave.</summary>
public static class DataFolder
{
    /// <summary>True while the disk has refused what was saved, which waits in memory to be tried again.</summary>
    public static bool SavingFails { get; private set; }

    /// <summary>Raised when <see cref="SavingFails"/> changes.</summary>
    public static event Action? SavingStateChanged;

    /// <summary>Raised with a file's name and the name it now has, when a file that could not be understood was set aside.</summary>
    public static event Action<string, string>? FileSetAside
    {
        add => AtomicFile.SetAsideHappened += value;
        remove => AtomicFile.SetAsideHappened -= value;
    }

    internal static void SetSavingFails(bool fails)
    {
        if (fails == SavingFails)
            return;
        SavingFails = fails;
        SavingStateChanged?.Invoke();
    }

    /// <summary>The full path of a file. A name that would lead out of the folder is refused.</summary>
    public static string PathOf(string name)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Options.DataFolder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(Path.Join(root, name));
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }

    public static bool Exists(string name) => AtomicFile.Exists(PathOf(name));

    /// <inheritdoc cref="AtomicFile.Read"/>
    public static byte[]? Read(string name) => AtomicFile.Read(PathOf(name));

    /// <inheritdoc cref="AtomicFile.Write"/>
    public static bool Write(string name, byte[] content) => AtomicFile.Write(PathOf(name), content);

    /// <inheritdoc cref="AtomicFile.Append"/>
    public static bool Append(string name, byte[] content) => AtomicFile.Append(PathOf(name), content);

    public static bool Delete(string name) => AtomicFile.Delete(PathOf(name));

    /// <summary>Reads and parses a file. Null when it is missing. One that cannot be read or parsed is set aside.</summary>
    public static T? Load<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (Read(name) is not { } content)
        {
            // Left where it is, it would be replaced by the next save, which knows nothing of what it held.
            if (Exists(name))
                AtomicFile.SetAside(PathOf(name), "it cannot be read");
            return null;
        }
        try
        {
            return parse(content);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidDataException or IOException
            or InvalidOperationException or OverflowException or ArgumentException or KeyNotFoundException or IndexOutOfRangeException)
        {
            AtomicFile.SetAside(PathOf(name), exception.Message);
            return null;
        }
    }

    /// <summary>As <see cref="Load{T}"/>, for a JSON file. The parser may simply ask for what it expects.</summary>
    public static T? LoadJson<T>(string name, Func<JsonElement, T> parse) where T : class => Load(name, content =>
    {
        using var document = JsonDocument.Parse(content);
        return parse(document.RootElement);
    });

    public static bool WriteJson(string name, Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            write(writer);
        return Write(name, buffer.ToArray());
    }
}
