/*
 * Writes a take's XML below the project's folder, and reads it back from there while authoring or
 * from the packaged resources otherwise. Read picks the source, parses it and checks that it is a
 * take. A missing, malformed or foreign document ends in Report and a null result, so
 * QX_Recording.Load needs only a null check.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Pellan.Game;

/// <summary>The XML document of a take: a file of the project while authoring, and a packaged text otherwise.</summary>
static class TakeFile
{
    public const string RootName = "QXDATA", CountName = "NumBundles";

    /// <summary>
    /// A document type declaration makes the reader throw an XmlException, which Read reports like
    /// malformed text.
    /// </summary>
    static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
    static readonly XmlWriterSettings Writing = new() { Indent = true, Encoding = new UTF8Encoding(false), NewLineChars = "\n" };

    public static bool Write(string path, XElement root)
    {
        using var content = new MemoryStream();
        // The writer must be closed before ToArray is called, because it buffers text until it is
        // flushed.
        using (var writer = XmlWriter.Create(content, Writing))
            root.Save(writer);
        return AtomicFile.Write(FullPath(path), content.ToArray());
    }

    /// <summary>The root of the document. Null, with one error logged, when there is no take to be had.</summary>
    public static XElement? Read(string path)
    {
        try
        {
            using var reader = App.IsAuthoring ? OpenFile(path) : OpenResource(path);
            if (reader == null)
                return null;
            var root = XDocument.Load(reader).Root!;
            // QX_Recording reads the count element without a null check, so a document that lacks
            // it has to be turned away here.
            if (root.Name == RootName && root.Element(CountName) != null)
                return root;
            Report(path, "it is not a take file");
        }
        catch (XmlException fault)
        {
            Report(path, fault.Message);
        }
        return null;
    }

    static XmlReader? OpenFile(string path)
    {
        string file = FullPath(path);
        var answer = AtomicFile.Read(file, out var content);
        // A failed read and a file that is not there are told apart here, and only one of them is
        // logged.
        if (!answer.IsDone)
            Report(path, answer.Message);
        else if (content == null)
            Report(path, "there is no file " + file);
        return content != null ? XmlReader.Create(new MemoryStream(content), Reading) : null;
    }

    static XmlReader? OpenResource(string path)
    {
        if (Resources.Load<TextAsset>(QX_Recording.PathToResourceName(path)) is { } packaged)
            return XmlReader.Create(new StringReader(packaged.Text), Reading);
        Report(path, "it is not packaged with the game");
        return null;
    }

    static string FullPath(string path) => Path.Combine(App.ProjectFolder, path);

    static void Report(string path, string reason) => Log.Error($"Could not load the take \"{path}\": {reason}");
}
