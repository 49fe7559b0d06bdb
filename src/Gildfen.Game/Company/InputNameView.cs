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

    /// <summary>The name as stored; a blank one, which an older version let through, reads as none.</summary>
    private string StoredName => Engine.Preferences.GetString(PreferencesKey) is { } name && !string.IsNullOrWhiteSpace(name) ? name : DefaultName;

    public void Init()
    {
        // Read through the save's check first, so that a name the save has lost comes back from its copy.
        PlainValues.GetString(Engine.Preferences, Engine.Log, PreferencesKey);
        InputText.Text = StoredName;
        InputText.Submitted += OnNameSet;
        InputText.EditEnded += OnNameSet;
    }

    /// <summary>Takes the keyboard until a name is given: as in every lesson, Escape does not end it.</summary>
    public void SetText() => InputText.Focus(StrayClickSeconds, isCancellable: false);

    public void Update() => Hint.SetActive(InputText.IsFocused);

    // A sign cannot stand blank: an edit that leaves no name, or only spaces, keeps the name that was there.
    private void OnNameSet(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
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

    public InputNameService(InputNameView inputNameView, CameraService camera)
    {
        inputNameView.Init();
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
