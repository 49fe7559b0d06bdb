using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Layouts;

public enum DestroyType
{
    Destroy,

    /// <summary>The object is only switched off, so that a pool can take it back.</summary>
    Deactivate,
}

public interface ITransformable
{
    Transform GetTransform();

    GameObject GetGameObject();
}

public interface IDestroyable
{
    /// <summary>Raised when the engine tears the object down.</summary>
    event Action<IDestroyable>? Destroyed;

    /// <summary>Raised by <see cref="Destroy"/> once the children are gone.</summary>
    event Action? OnStartDestroy;

    void Destroy();

    void SetDestroyType(DestroyType destroyType);
}

public interface IActivatable
{
    void SetGameObjectActive(bool active);
}

public interface ILayout : ITransformable, IDestroyable, IActivatable
{
    void AppendChildElement(ILayout layout);

    void RemoveElement(ILayout layout);

    ILayout GetChildElementLayout(int index);

    List<ILayout> GetAllChildrenElements();

    void ShowChildElements();

    void HideChildElements();

    void SetParent(ILayout layout);
}
