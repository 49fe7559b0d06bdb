namespace Gildfen.Engine.Injection;

/// <summary>Marks a method whose parameters the container supplies, base class first; or the constructor to use of several.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;

/// <summary>Asks for the binding that was given this id.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class IdAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}
