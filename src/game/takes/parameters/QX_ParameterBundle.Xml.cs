/*
 * Writes the bundle's parameters as "parameter" elements and reads them back. Saving stores the
 * name and kind of each entry, then lets its key track or curve write the keys; a parameter made
 * of several curves gets one named "vector" child per curve. Loading registers the name first,
 * then fills the storage that registration made, choosing the reader by the type of that storage.
 * Both directions work on the parameters dictionary.
 */
using System.Xml.Linq;

namespace Pellan.Game;

// The "parameter" elements of a take file.
public sealed partial class QX_ParameterBundle
{
    static readonly string[] VectorNames = ["x", "y", "z", "w"];
    static readonly string[] TransformNames = ["tx", "ty", "tz", "rx", "ry", "rz", "rw", "sx", "sy", "sz"];

    /// <summary>A text that is no member's name is reported, and read as a float.</summary>
    public static EParamType TypeNameToType(string typeName)
    {
        if (Enum.IsDefined(typeof(EParamType), typeName))
            return Enum.Parse<EParamType>(typeName);
        Log.Error("unknown type: " + typeName);
        return EParamType.ptFloat;
    }

    /// <summary>Adds the keys of each "vector" child to the curve that it names, if the parameter has that curve.</summary>
    public static void ReadCurveVectors(QX_Parameter parameter, XElement element)
    {
        if (parameter.data is not QX_CurveData[] curves)
            return;
        foreach (var vector in element.Elements("vector"))
        {
            string? name = vector.NameAttribute();
            // IndexOf gives -1 for a missing name and the two lists share no name, so the larger
            // result is the match: "rx" gives 3. A "w" on a parameter with three curves also gives
            // 3, and is skipped.
            int index = Math.Max(Array.IndexOf(VectorNames, name), Array.IndexOf(TransformNames, name));
            if (index >= 0 && index < curves.Length)
                curves[index].LoadFromXML(vector);
        }
    }

    public void SaveToXML(XElement root)
    {
        foreach (var (name, (type, data)) in parameters)
        {
            var element = root.AddNamed("parameter", name);
            element.SetAttributeValue("type", type.ToString());
            if (data is IKeyTrack track)
                track.SaveToXML(element, trigger: type == EParamType.ptTrigger);
            else if (data is QX_CurveData curve)
                curve.SaveToXML(element);
            else
                WriteCurveVectors((QX_CurveData[])data, element);
        }
    }

    public void LoadFromXML(XElement root)
    {
        foreach (var element in root.Elements("parameter"))
        {
            string name = element.NameAttribute() ?? "";
            var type = TypeNameToType(element.Attribute("type")?.Value ?? "");
            // This does nothing for a name already present. TypeNameToType returns only kinds that
            // have storage, so the lookup below finds an entry either way.
            RegisterParameter(name, type);

            var parameter = parameters[name];
            if (parameter.type != type)
                Refuse(name, parameter, $"the file's {type}");
            else if (parameter.data is IKeyTrack track)
                track.LoadFromXML(element, trigger: type == EParamType.ptTrigger);
            else if (parameter.data is QX_CurveData curve)
                curve.LoadFromXML(element);
            else
                ReadCurveVectors(parameter, element);
        }
    }

    static void WriteCurveVectors(QX_CurveData[] curves, XElement element)
    {
        // Ten curves make a pose; shorter arrays take the leading vector names, so two curves
        // become x and y.
        string[] names = curves.Length == TransformNames.Length ? TransformNames : VectorNames;
        for (int i = 0; i < curves.Length; i++)
            curves[i].SaveToXML(element.AddNamed("vector", names[i]));
    }
}
