using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Saving;

/// <summary>Only the first checker asked on a new install answers true, and it keeps doing so.</summary>
public sealed class FirstPlayChecker(IPreferences preferences, ILog log)
{
    private const string Key = "FirstPlay";
    private const int True = 1;
    private const int False = 0;

    private bool? _isFirstPlay;

    public bool IsFirstPlay()
    {
        if (_isFirstPlay is null)
        {
            _isFirstPlay = (PlainValues.GetInt(preferences, log, Key) ?? True) == True;
            preferences.SetInt(Key, False);
        }

        return _isFirstPlay.Value;
    }
}
