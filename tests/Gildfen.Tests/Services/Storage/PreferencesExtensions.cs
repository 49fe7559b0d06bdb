using Gildfen.Engine.Seams;

namespace Gildfen.Tests.Services.Storage;

internal static class PreferencesExtensions
{
    /// <summary>Sets the key to the text, or deletes it for none.</summary>
    public static void SetOrDelete(this IPreferences save, string key, string? text)
    {
        if (text is null)
            save.Delete(key);
        else
            save.SetString(key, text);
    }
}
