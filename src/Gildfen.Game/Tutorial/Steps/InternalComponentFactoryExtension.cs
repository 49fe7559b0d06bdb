/*
 * Gives scenario builders a chainable vocabulary in which each word passes its arguments to Create
 * for one step type and returns the resulting factory. Only the values that differ from lesson to
 * lesson are passed; services that a step's constructor also asks for, such as the container of
 * highlighters, are left to the factory.
 */
using Gildfen.Game.Tutorial.Dialogs;
using Gildfen.Game.Tutorial.Scenarios;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Tutorial.Steps;

/// <summary>The words for the steps that talk, point, move the camera and wait.</summary>
public static class InternalComponentFactoryExtension
{
    extension(IComponentFactory steps)
    {
        public IComponentFactory WaitForFocusAppear(string key) => steps.Create<WaitForFocusAppear>(key);

        public IComponentFactory WaitCondition(ActionValue<bool> waitCondition) => steps.Create<WaitCondition>(waitCondition);

        public IComponentFactory ActionDialog(DialogBuildConfig dialog) => steps.Create<DialogScenarioComponent>(dialog);

        public IComponentFactory ActionFocusCamera(string key) => steps.ActionFocusCameraFollow(key);

        public IComponentFactory ActionFocusCameraFollow(string key, float time = 0,
            float zoomScale = CameraFocusScenarioComponent.CloseUp) =>
            steps.Create<CameraFocusScenarioComponent>(key, time, zoomScale);

        public IComponentFactory ActionFocusCameraFollowAndDialog(string keyFocus, DialogBuildConfig dialog, float time = 0) =>
            steps.Create<CameraFocusScenarioComponentWithDialog>(keyFocus, dialog, time);

        // The two optional arguments differ in type, which still tells them apart once Given has
        // dropped a null one.
        public IComponentFactory ActionFocusFinger(string key, UnitLogic? condition = null, ActionValue<bool>? isMoot = null) =>
            steps.Create<FingerFocusScenarioComponent>(Given(key, condition, isMoot));

        public IComponentFactory ActionFocusFingerAndDialog(string keyFocus, DialogBuildConfig dialog, UnitLogic? condition = null) =>
            steps.Create<FingerFocusScenarioComponentWithDialog>(Given(keyFocus, dialog, condition));

        public IComponentFactory ActionHighlighterWithCondition(string focusKey, ActionValue<bool> waitCondition) =>
            steps.Create<HighlighterWithConditionComponent>(focusKey, waitCondition);
    }

    /// <summary>
    /// Leaves out nulls, so an omitted option is not passed at all. A key with only isMoot set
    /// gives two elements, with isMoot in second place, so position does not identify an argument.
    /// </summary>
    private static object[] Given(params object?[] arguments) => [.. arguments.OfType<object>()];
}
