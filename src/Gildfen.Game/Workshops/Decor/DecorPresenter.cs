using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Cameras;

namespace Gildfen.Game.Workshops.Decor;

/// <summary>Gives each decor object of a room the look that its attribute has earned, and shows the player a new one.</summary>
public sealed class DecorPresenter(WorkshopModel model, CameraService cameraService)
{
    private const float BesidePage = 0.3f;

    public void SetAttributeToDecor(DecorGroupView? group)
    {
        if (group is null)
            return;

        group.Init();
        foreach (var (index, attribute) in model.AttributesList.Index())
        {
            if (attribute is not IAttributeWithTier tiered)
                continue;

            var view = group.GetDecorsViews()[index];
            tiered.OnUpgrade += () =>
            {
                if (tiered.IsNewTier())
                    AddLevel(view);
            };

            // Not the tier level: that stops one short at the last milestone, and a restart would take the last look away.
            view.SetLevel(Math.Min(tiered.CountMilestonesReached(), DecorView.MaxLevel));
        }
    }

    private void AddLevel(DecorView view)
    {
        view.AddLevel();
        var sparkles = view.GetCurrentLevel().FindAllInTree<ParticleEmitter>().ToList();
        if (sparkles.Count == 0)
            return;

        sparkles.ForEach(emitter => emitter.Play());
        cameraService.SetSceenY(BesidePage);
        cameraService.MoveToPosition(sparkles.Aggregate(Vector3.Zero, (sum, emitter) => sum + emitter.Transform.Position) / sparkles.Count);
    }
}
