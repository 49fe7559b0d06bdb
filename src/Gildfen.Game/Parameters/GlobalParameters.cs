/*
 * Keeps one parameter per class, hands it out by that class, and turns the whole set into text and
 * back. The constructor fills the registry and forwards each parameter's Updated to
 * OnDictionaryUpdate, on which the caretaker saves. Restore finds the parameter for each stored
 * entry, parses the text and writes through the parameter, so subscribers hear of restored values
 * too.
 */
using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Modules.Saving;

namespace Gildfen.Game.Parameters;

/// <summary>The game-wide flags and multipliers, each found by its class.</summary>
public sealed class GlobalParameters : IOriginator<GlobalParametersData>
{
    private readonly OrderedDictionary<Type, GlobalParameter> _parameters = [];
    private readonly ILog _log;

    public GlobalParameters(IEnumerable<GlobalParameter?> parameters, ILog log)
    {
        _log = log;
        foreach (var parameter in parameters)
        {
            // Nulls are passed over. Of two parameters of one class the first stays, and the
            // second is neither kept nor listened to.
            if (parameter is not null && _parameters.TryAdd(parameter.GetType(), parameter))
                parameter.Updated += () => OnDictionaryUpdate?.Invoke();
        }
    }

    /// <summary>Raised after every write of any parameter.</summary>
    public event Action? OnDictionaryUpdate;

    /// <summary>
    /// Entries are filed under their exact runtime class, so the cast holds. Asking for a base
    /// class such as Multiplication finds nothing and throws.
    /// </summary>
    public T GetParameter<T>()
        where T : GlobalParameter => (T)GetParameter(typeof(T));

    public GlobalParameter GetParameter(Type paramType) => _parameters.GetValueOrDefault(paramType) ?? throw new KeyNotFoundException(
        $"Can't find bonus with value type {paramType.BaseType?.GenericTypeArguments.FirstOrDefault()} or param type {paramType}");

    public GlobalParametersData Backup()
    {
        var data = new GlobalParametersData();
        foreach (var parameter in _parameters.Values)
            data.Write(parameter);
        return data;
    }

    /// <summary>
    /// Makes bounds of its own, for callers that do not need to know whether a value was held.
    /// </summary>
    public void Restore(GlobalParametersData data) => Restore(data, new StoredBounds(_log, GlobalParametersCaretaker.DataKey));

    public void Restore(GlobalParametersData data, StoredBounds bounds)
    {
        foreach (var (typeName, texts) in data.SerializableParams)
        {
            foreach (var (key, text) in texts)
            {
                // An entry under "Double" with the key "SpeedMultiplication/Double" finds that
                // parameter. An unknown key or unreadable text is logged and skipped, its
                // parameter keeps its present value, and the remaining entries are still restored.
                var parameter = _parameters.Values.FirstOrDefault(each => each.ValueType.Name == typeName && each.StorageKey == key);
                // A stored "2,5" for SpeedMultiplication parses to 2.5 and goes through
                // HoldInBounds with the limits 1 and 2 before it is written.
                if (parameter is not null && Parse(text, parameter.ValueType) is { } value)
                    parameter.SetObjectValue(parameter.HoldInBounds(value, bounds));
                else
                    _log.Warning($"Skipped the stored global parameter {key} = '{text}'.");
            }
        }
    }

    // A save must mean the same after the device's language has changed, so a comma is a decimal mark and never a group mark.
    private static object? Parse(string? text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean when bool.TryParse(text, out var flag) => flag,
        TypeCode.Int32 when int.TryParse(text, CultureInfo.InvariantCulture, out var count) => count,
        TypeCode.Double when double.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) => number,
        _ => null,
    };
}
