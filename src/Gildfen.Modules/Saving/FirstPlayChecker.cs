using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Saving;

/// <summary>Only the first checker asked on a new install answers true, and it keeps doing so.</summary>
public sealed class FirstPlayChecker(IPreferences preferences, ISaveService saver)
{
    private const string Key = "FirstPlay";
    private const int False = 0;

    private bool? _isFirstPlay;

    public bool IsFirstPlay()
    {
        if (_isFirstPlay is null)
        {
            // A damaged flag that the last good start cannot replace was written by an earlier run all the same.
            var wasStored = preferences.HasKey(Key);
            var flag = saver.LoadText(Key, static text => text is "0" or "1", "The first-play flag is 0 or 1.");
            _isFirstPlay = flag is null ? !wasStored : flag == "1";
            preferences.SetInt(Key, False);
        }

        return _isFirstPlay.Value;
    }
}
