/*
 * Starts the changing texts in Awake and the walking character in Start, and hides its object when
 * LoadingScreenService reports the main scenes loaded.
 */
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Loading;

public sealed class LoadingScreenLayout : Layout
{
    public required Slider ProgressBar { get; init; }
    public required LoadingScreenCharacterAnimation Animation { get; init; }
    public required LoadingScreenDescriptionText Description { get; init; }

    public void FinishLoading() => GameObject.SetActive(false);

    protected override void Awake() => Description.RunText();

    protected override void Start() => Animation.Animate();
}
