/*
 * Carries the parameters between the registry and storage as text, grouped by value type and then
 * by storage key. Write adds one entry or replaces it.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Parameters;

public sealed class GlobalParametersData : Data
{
    /// <summary>The values as text: by the name of their type, then by "ParameterClass/TypeName".</summary>
    [JsonPropertyName("serializableParams")]
    public SerializableDictionary<string, SerializableDictionary<string, string>> SerializableParams = [];

    public void Write(GlobalParameter parameter)
    {
        // The first parameter of a value type creates the group for that type.
        if (!SerializableParams.TryGetValue(parameter.ValueType.Name, out var texts))
            SerializableParams[parameter.ValueType.Name] = texts = [];
        // Written in the invariant culture, so 1.5 becomes "1.5" whatever the device's language.
        texts[parameter.StorageKey] = Convert.ToString(parameter.GetObjectValue(), CultureInfo.InvariantCulture)!;
    }
}
