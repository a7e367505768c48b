using System.Xml.Linq;

namespace Pellan.Game;

/// <summary>A take: how some objects moved, and named parameters, against the seconds since it began.</summary>
public sealed class QX_Recording
{
    public QX_ParameterBundle parameters { get; private set; } = new();

    public List<QX_TransformData> m_CurveBundleList = [];

    /// <summary>Something has been recorded since it was made or loaded.</summary>
    public bool m_DirtyFlag;

    public bool m_WasSaved;
    public bool m_Recursive;
    public string m_LoadSavePath = "";
    public bool m_TopLevelAsWorldCoordinates;

    /// <summary>A take of parameters alone.</summary>
    public QX_Recording(string path) : this(null, path, recursive: false, worldCoordinates: false) { }

    public QX_Recording(Transform? root, string path, bool recursive, bool worldCoordinates) =>
        Initialize(root, path, recursive, worldCoordinates);

    public float maxDuration => CalcDuration();

    /// <summary>Where the take at a path lies among the packaged resources: below "Resources", and without its extension.</summary>
    public static string PathToResourceName(string path)
    {
        var below = path.Split('/', '\\').SkipWhile(piece => piece != "Resources").Skip(1).SkipWhile(piece => piece == "");
        return string.Join('/', below).Split('.')[0];
    }

    /// <summary>The index of the first bundle of that name, or -1.</summary>
    public static int SearchNameInBundle(string name, List<XElement> bundles) =>
        bundles.FindIndex(bundle => bundle.NameAttribute() == name);

    /// <summary>Makes a track for the root and, if recursive, for each active object below it. Those below are always local.</summary>
    public void Initialize(Transform? root, string path, bool recursive, bool worldCoordinates)
    {
        m_LoadSavePath = path;
        m_Recursive = recursive;
        m_TopLevelAsWorldCoordinates = worldCoordinates;
        (m_CurveBundleList, parameters) = ([], new());
        if (root != null)
            AddTracks(root, worldCoordinates);
    }

    public void Record(float time)
    {
        m_DirtyFlag = true;
        foreach (var track in m_CurveBundleList)
            track.Record(time);
    }

    public void Playback(float time)
    {
        foreach (var track in m_CurveBundleList)
            track.Update(time);
    }

    public void RegisterParameter(string name, EParamType type) => parameters.RegisterParameter(name, type);

    public void RecordParameter<T>(float time, string name, T value)
    {
        m_DirtyFlag = true;
        parameters.RecordParameter(time, name, value);
    }

    public bool EvaluateParameter<T>(float time, string name, out T value) where T : struct =>
        parameters.EvaluateParameter(time, name, out value);

    public float CalcDuration() => m_CurveBundleList.Select(track => track.maxDuration).Append(parameters.MaxDuration()).Max();

    /// <summary>Replaces the take file. False, with an error logged, when it could not be written.</summary>
    public bool Save()
    {
        var root = new XElement(TakeFile.RootName, new XElement(TakeFile.CountName, m_CurveBundleList.Count));
        foreach (var track in m_CurveBundleList)
            track.SaveToXML(root);
        parameters.SaveToXML(root);

        bool written = TakeFile.Write(m_LoadSavePath, root);
        m_WasSaved |= written;
        return written;
    }

    /// <summary>Call it once, on a new take. A file that cannot be used is reported, and leaves the take empty.</summary>
    public void Load()
    {
        if (TakeFile.Read(m_LoadSavePath) is { } root)
        {
            LoadTracks(root);
            parameters.LoadFromXML(root);
        }
        m_DirtyFlag = false;
    }

    /// <summary>Saves what was recorded and never saved, and empties the take for good.</summary>
    public void Shutdown()
    {
        if (m_DirtyFlag && !m_WasSaved)
        {
            Save();
            m_WasSaved = true;
        }
        (m_CurveBundleList, parameters) = ([], new());
    }

    void AddTracks(Transform transform, bool worldCoordinates)
    {
        m_CurveBundleList.Add(new QX_TransformData(transform, worldCoordinates));
        if (!m_Recursive)
            return;
        foreach (var child in transform.Children)
        {
            if (child.Owner.ActiveSelf)
                AddTracks(child, worldCoordinates: false);
        }
    }

    void LoadTracks(XElement root)
    {
        var bundles = root.Elements("bundle").ToList();
        var (recorded, wanted) = (root.Element(TakeFile.CountName)!.AsInt(), m_CurveBundleList.Count);
        if (recorded != wanted)
        {
            Log.Warning($"TakeTimeWeaver: OOps, the recording \"{m_LoadSavePath}\" is for {recorded} objects, "
                + $"but you are trying to animate {wanted} objects");
        }

        foreach (var (place, track) in m_CurveBundleList.Index())
        {
            int index = recorded == wanted ? place : SearchNameInBundle(track.name, bundles);
            if (index < 0 || index >= bundles.Count)
                continue;
            track.LoadFromXML(bundles[index]);
            m_TopLevelAsWorldCoordinates |= track.useWorldCoordinates;
        }
    }
}
