/*
 * Shows a line with name and current value for each attribute of an owner and keeps it current.
 * SetContext disposes the former holders and builds a view and a holder per attribute; from then
 * on the attribute's own events drive the line, whoever upgrades it.
 */
using Gildfen.Game.Ui.Displays;

namespace Gildfen.Game.Upgrades.Panel;

public sealed class AttributeListView : ContainerLayout<PropertyView>;

/// <summary>Lists an owner's attributes with their current values.</summary>
public sealed class AttributeListPresenter(AttributeListView view)
{
    private readonly List<AttributeViewHolder> _holders = [];

    public void SetContext(IAttributesOwner owner)
    {
        view.Initialize();
        _holders.ForEach(static holder => holder.Dispose());
        _holders.Clear();
        foreach (var attribute in owner.AttributesList)
            _holders.Add(new AttributeViewHolder(view.CreateView(), attribute));
    }

    private sealed class AttributeViewHolder : IDisposable
    {
        private readonly PropertyView _propertyView;
        private readonly IAttributes _attributes;

        public AttributeViewHolder(PropertyView propertyView, IAttributes attributes)
        {
            (_propertyView, _attributes) = (propertyView, attributes);
            attributes.OnUpgrade += ShowValue;
            // OnUpgrade is raised only by an upgrade, so the first text is written by hand.
            ShowValue();
            attributes.IsAvailable.OnUpdate += propertyView.SetAvailable;
            propertyView.SetAvailable(attributes.IsAvailable.Value);
        }

        public void Dispose()
        {
            // Without this, a former owner's attribute would keep the holder alive and go on
            // writing to its old view.
            _attributes.OnUpgrade -= ShowValue;
            _attributes.IsAvailable.OnUpdate -= _propertyView.SetAvailable;
        }

        private void ShowValue() => _propertyView.SetAttributeCurrentWithName(_attributes);
    }
}
