using System.Globalization;

namespace Gildfen.Tests;

/// <summary>Until it is disposed, the device's language writes one and a half as "1,5" and a thousand as "1.000".</summary>
public sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CommaCulture() =>
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
