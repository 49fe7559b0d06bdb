using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Loading;

public sealed class LoadingScreenTextsConfig : ConfigAsset
{
    public required IReadOnlyList<string> DescriptionTexts { get; init; }
}

/// <summary>A line that fades out and comes back as another, for as long as it is shown.</summary>
public sealed class LoadingScreenDescriptionText : Component
{
    private string _currentDescription = "";
    private Tween? _sequence;

    public required LoadingScreenTextsConfig TextsConfig { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>The seconds a text stays fully shown.</summary>
    public required float Timer { get; init; }

    /// <summary>The seconds of each fade.</summary>
    public required float DurationChangeText { get; init; }

    public void RunText()
    {
        if (TextsConfig.DescriptionTexts.Count == 0)
            return;
        ShowAnother();
        CreateSequence();
    }

    // The scene stays loaded for the whole game, and nobody would see the changes.
    protected override void OnDisable() => _sequence?.Kill();

    private void CreateSequence() => _sequence = Engine.Tweens.Sequence()
        .Wait(Timer)
        .Then(DescriptionText.FadeTo(0, DurationChangeText).OnComplete(ShowAnother))
        .Then(DescriptionText.FadeTo(1, DurationChangeText))
        .Looping();

    private void ShowAnother()
    {
        SetCurrentDescription();
        DescriptionText.Text = _currentDescription;
    }

    private void SetCurrentDescription()
    {
        var others = TextsConfig.DescriptionTexts.Where(text => text != _currentDescription).ToList();
        if (others.Count > 0)
            _currentDescription = others[Engine.Random.Range(0, others.Count)];
    }
}
