namespace Pellan.Game;

/// <summary>Numbered as <see cref="IVariableType"/> is.</summary>
public enum GlobalVarType { String, Integer, Double, Bool }

static class GlobalVarTypes
{
    /// <summary>An author gives a value of each type. This is the stored text of the one that counts.</summary>
    public static string TextOf(this GlobalVarType type, string text, int integer, double number, bool flag) => type switch
    {
        GlobalVarType.Integer => ValueText.Of(integer),
        GlobalVarType.Double => ValueText.Of(number),
        GlobalVarType.Bool => ValueText.Of(flag),
        _ => text,
    };
}

/// <summary>The declaration of one variable. Only the initial value of the declared type is used.</summary>
public sealed class GlobalVarMeta
{
    public string id = "";
    public GlobalVarType type;
    public int initialValueInt;
    public string initialValueString = "";
    public double initialValueDouble;
    public bool initialValueBool;

    internal string InitialText => type.TextOf(initialValueString, initialValueInt, initialValueDouble, initialValueBool);

    public static GlobalVarMeta Of(string id, string value) => new() { id = id, type = GlobalVarType.String, initialValueString = value };

    public static GlobalVarMeta Of(string id, int value) => new() { id = id, type = GlobalVarType.Integer, initialValueInt = value };

    public static GlobalVarMeta Of(string id, double value) => new() { id = id, type = GlobalVarType.Double, initialValueDouble = value };

    public static GlobalVarMeta Of(string id, bool value) => new() { id = id, type = GlobalVarType.Bool, initialValueBool = value };
}
