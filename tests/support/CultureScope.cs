using System.Globalization;

namespace Pellan.Tests;

/// <summary>Sets the device's language until it is disposed.</summary>
public sealed class CultureScope : IDisposable
{
    readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
