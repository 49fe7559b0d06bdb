namespace Gildfen.Engine.Physics;

/// <summary>A component that hears the contacts of the colliders on its own object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);

    /// <summary>On every later frame of the contact.</summary>
    void OnTriggerStay(BoxCollider other)
    {
    }

    /// <summary>Also when either collider is switched off or destroyed.</summary>
    void OnTriggerExit(BoxCollider other)
    {
    }
}
