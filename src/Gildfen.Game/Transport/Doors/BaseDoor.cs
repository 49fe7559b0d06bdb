using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Transport.Doors;

public abstract class BaseDoor : Component
{
    private bool _isOpen;

    public bool IsOpen
    {
        get => _isOpen;
        set
        {
            if (_isOpen == value)
                return;
            _isOpen = value;
            OnChange();
        }
    }

    /// <summary>Marks a door that is built standing open, without moving it.</summary>
    public bool StartsOpen
    {
        init => _isOpen = value;
    }

    /// <summary>Moves the door to where <see cref="IsOpen"/> says it should be.</summary>
    public void OnChange()
    {
        if (_isOpen)
            Open();
        else
            Close();
    }

    protected abstract void Open();

    protected abstract void Close();
}
