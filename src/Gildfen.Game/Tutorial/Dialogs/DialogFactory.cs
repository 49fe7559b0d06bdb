/*
 * Opens dialogs by key. The factory builds the view under its root layout, gives the model the
 * configured phrases and lets a presenter join the two; the caller gets only the model and drives
 * the dialog through it. The installer makes the factory with its config and root and binds it for
 * others.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Tutorial.Dialogs;

public sealed class DialogFactory(ICreator creator, DialogsConfigSO dialogs, ILayoutBuilderService layoutBuilderService, ILayout root)
{
    /// <summary>Opens a dialog with no phrase yet: its first <see cref="DialogModel.OnClick"/> shows one.</summary>
    public DialogModel Create(DialogBuildConfig dialogBuildConfig, bool autoHide, bool isActiveBackground)
    {
        var config = dialogs.DialogConfigs.FirstOrDefault(each => each.Key == dialogBuildConfig.Key)
            ?? throw new KeyNotFoundException($"There is no dialog '{dialogBuildConfig.Key}'.");
        var view = layoutBuilderService.BuildLayout<DialogView>(root, dialogs.ViewTemplate);
        view.SelectCharacter(dialogBuildConfig.IndexCharacter);
        // The model empties its queue as it goes, so each dialog gets a new one and the config
        // keeps its phrases.
        var model = creator.Instantiate<DialogModel>(new Queue<string>(config.GetPhrases()), autoHide, isActiveBackground);
        // Not stored: its subscriptions to the model and view keep it alive.
        creator.Instantiate<DialogPresenter>(model, view);
        return model;
    }
}

public sealed class DialogFactoryInstaller : Component, IInstaller
{
    public required ILayout RootLayout { get; init; }
    public required DialogsConfigSO DialogsConfigSO { get; init; }

    public void InstallBindings(Container container)
    {
        container.Bind<ForceInserterScenario>().Eager();
        container.BindInstance(container.Resolve<ICreator>().Instantiate<DialogFactory>(DialogsConfigSO, RootLayout));
    }
}
