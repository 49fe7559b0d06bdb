/*
 * Unpacks event parameters into maps for the strategies. ToMap takes the converter as an argument,
 * so one loop serves both typed values and plain text.
 */
using System.Globalization;
using Gildfen.Modules.Analytics.Events;

namespace Gildfen.Modules.Analytics.Strategies;

/// <summary>
/// A parameter of any type but double, long or string throws here, before its event reaches an SDK.
/// </summary>
internal static class ParameterValues
{
    /// <summary>The value in the type that it was made with.</summary>
    public static object ConvertToGeneralParameter(EventParameter parameter) => Type.GetTypeCode(parameter.TypeValue) switch
    {
        TypeCode.Double => parameter.ValueDouble,
        TypeCode.Int64 => parameter.ValueLong,
        TypeCode.String => (object)parameter.ValueString!,
        _ => throw new NotSupportedException("Не определена реализация для данного типа данных"),
    };

    /// <summary>
    /// The invariant culture keeps the decimal point, so 1.5 gives "1.5" on every device. A null
    /// string comes out empty.
    /// </summary>
    public static string ConvertValueToString(EventParameter parameter) =>
        Convert.ToString(ConvertToGeneralParameter(parameter), CultureInfo.InvariantCulture)!;

    /// <summary>Of two parameters with one name, the later holds.</summary>
    public static Dictionary<string, T> ToMap<T>(EventParameter[] parameters, Func<EventParameter, T> valueOf)
    {
        var map = new Dictionary<string, T>(parameters.Length);
        foreach (var parameter in parameters)
            map[parameter.Name] = valueOf(parameter);
        return map;
    }
}
