using System.Globalization;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Modules.Ads.House;

/// <summary>A full-screen ad of the game's own. It counts down in real time, and stays until it is closed.</summary>
public sealed class HouseAdView : Component, IUpdatable
{
    /// <summary>The asset folder with one template for each ad.</summary>
    public const string Folder = "HouseAds";

    public const float Seconds = 3;

    private double _startedAt;
    private int _shownSeconds;

    /// <summary>The player has tapped the product.</summary>
    public event Action? Clicked;

    /// <summary>Carries whether the countdown had ended.</summary>
    public event Action<bool>? Closed;

    public required Button CloseButton { get; init; }

    /// <summary>Takes the countdown's place at the end, and closes the ad.</summary>
    public required Button DoneButton { get; init; }

    public required Button Product { get; init; }
    public required Transform Rays { get; init; }
    public required GameObject Countdown { get; init; }
    public required Label SecondsLeft { get; init; }
    public required Arc Ring { get; init; }

    /// <summary>What only an ad with a reward shows, and what only one without does.</summary>
    public required GameObject[] WithReward { get; init; }

    public required GameObject[] WithoutReward { get; init; }

    public bool IsWatched => Elapsed >= Seconds;

    private float Elapsed => (float)(Engine.Time.RealTime - _startedAt);

    public void Play(bool isRewarded)
    {
        _startedAt = Engine.Time.RealTime;
        Array.ForEach(WithReward, each => each.SetActive(isRewarded));
        Array.ForEach(WithoutReward, each => each.SetActive(!isRewarded));
        CloseButton.OnClick.AddListener(Close);
        DoneButton.OnClick.AddListener(Close);
        Product.OnClick.AddListener(() => Clicked?.Invoke());
        Update();
    }

    public void Update()
    {
        Rays.LocalRotation = Rotations.Euler(0, 0, -9 * Elapsed);
        Product.Transform.LocalRotation = Rotations.Euler(0, 0, 2.5f * MathF.Sin(3 * Elapsed));
        Countdown.SetActive(!IsWatched);
        DoneButton.GameObject.SetActive(IsWatched);
        if (IsWatched)
            return;

        Ring.Share = 1 - Elapsed / Seconds;
        var seconds = (int)MathF.Ceiling(Seconds - Elapsed);
        if (seconds != _shownSeconds)
            SecondsLeft.Text = (_shownSeconds = seconds).ToString(CultureInfo.InvariantCulture);
    }

    private void Close()
    {
        var isWatched = IsWatched;
        GameObject.Destroy();
        Closed?.Invoke(isWatched);
    }
}
