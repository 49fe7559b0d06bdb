using System.Text;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Saving;

namespace Gildfen.Game.Company;

/// <summary>The company's name on its sign, which the player can type over at any time.</summary>
public sealed class InputNameView : Layout, IUpdatable
{
    public const string PreferencesKey = "CompanyName";
    private const string DefaultName = "Gildfen";

    /// <summary>One click too many on the dialog before would otherwise end the naming before the sign is in view.</summary>
    private const double StrayClickSeconds = 2;

    public event Action? NameSet;

    public required TextField InputText { get; init; }

    /// <summary>Says what to do, while the field has the keyboard.</summary>
    public required GameObject Hint { get; init; }

    /// <summary>The sign's foot, which the camera comes to while the name is edited.</summary>
    public required Transform Sign { get; init; }

    /// <summary>The name as stored, once <see cref="Init"/> has judged it.</summary>
    private string StoredName => Engine.Preferences.GetString(PreferencesKey) is { } name && IsSound(name) ? name : DefaultName;

    /// <param name="saver">Judges the stored name: one with a character that the field does not take, or with no letter, is damaged.</param>
    public void Init(ISaveService saver)
    {
        InputText.Text = saver.LoadText(PreferencesKey, IsSound, "A name is of characters that the sign takes, one of them a letter.")
            ?? DefaultName;
        InputText.Submitted += OnNameSet;
        InputText.EditEnded += OnNameSet;
    }

    /// <summary>A name that the game could have stored: of characters that the field takes, at least one of them a letter.</summary>
    public bool IsSound(string name) => InputText.Takes(name) && name.EnumerateRunes().Any(Rune.IsLetter);

    /// <summary>Takes the keyboard until a name is given: as in every lesson, Escape does not end it.</summary>
    public void SetText() => InputText.Focus(StrayClickSeconds, isCancellable: false);

    public void Update() => Hint.SetActive(InputText.IsFocused);

    // A sign cannot stand blank: an edit that leaves no name, only spaces or no letter keeps the name that was there, which
    // is also what the next start would make of it.
    private void OnNameSet(string value)
    {
        if (!IsSound(value))
            InputText.Text = value = StoredName;
        Engine.Preferences.SetString(PreferencesKey, value);
        NameSet?.Invoke();
    }
}

public sealed class InputNameService
{
    private const float GlideSeconds = 1;

    // Near enough to read a long name whole, and in the middle, clear of the HUD and of the pins at the window's edges.
    private const float SignZoom = 0.1f;
    private const float MiddleOfScreen = 0.5f;

    public InputNameService(InputNameView inputNameView, CameraService camera, ISaveService saver)
    {
        inputNameView.Init(saver);
        inputNameView.InputText.EditBegan += () =>
        {
            camera.SmoothMoveToPosition(inputNameView.Sign.Position, GlideSeconds);
            camera.SetSceenY(MiddleOfScreen);
            camera.SetZoom(SignZoom);
        };
    }
}

public sealed class InputNameInstaller : Component, IInstaller
{
    public required InputNameView InputNameView { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(InputNameView);
        container.Bind<InputNameService>().Eager();
    }
}
