using System.Globalization;

namespace ZorEngine20.Tests.Engine.Model.Utils;

/// <summary>Pins the current culture for the rest of a test and puts the previous one back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _saved = CultureInfo.CurrentCulture;

    public CultureScope(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
    }

    public void Dispose() => CultureInfo.CurrentCulture = _saved;
}
