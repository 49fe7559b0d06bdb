/*
 * Fills the parameters of constructors and [Inject] methods, from the caller's arguments first and
 * from the container second. Resolving a parameter can lead back into Create, so _chain grows with
 * the nesting and Failure can name the path. Components of a new tree are noted by Await and stay
 * in _waiting until InjectIfWaiting takes them out, either in their turn or earlier when another
 * object receives them as an argument.
 */
using System.Reflection;

namespace Gildfen.Engine.Injection;

/// <summary>The reflection behind the containers of one engine: it calls constructors and injection methods.</summary>
internal sealed class ObjectFactory
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, ConstructorInfo> _constructors = [];
    private readonly Dictionary<Type, MethodInfo[]> _injectionMethods = [];
    /// <summary>
    /// Compares by reference, so two components wait separately even if their types call them
    /// equal.
    /// </summary>
    private readonly Dictionary<object, Container> _waiting = new(ReferenceEqualityComparer.Instance);
    private readonly List<Type> _chain = [];

    public object Create(Container container, Type type, object[] arguments)
    {
        _chain.Add(type);
        try
        {
            // One copy serves the constructor and then the injection methods, so what the first
            // leaves over the others can still take.
            var unused = new List<object>(arguments);
            var constructor = ConstructorOf(type);
            // Without DoNotWrapExceptions, a failure inside the constructor would surface as a
            // TargetInvocationException instead of the exception that was thrown.
            var made = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Fill(container, constructor, unused), null);
            CallInjectionMethods(container, made, unused);
            return made;
        }
        finally
        {
            _chain.RemoveAt(_chain.Count - 1);
        }
    }

    public void Inject(Container container, object target, object[] arguments)
    {
        _chain.Add(target.GetType());
        try
        {
            CallInjectionMethods(container, target, [.. arguments]);
        }
        finally
        {
            _chain.RemoveAt(_chain.Count - 1);
        }
    }

    /// <summary>Notes a component of a new tree, so that it is injected early if something needs it before its turn.</summary>
    public void Await(object component, Container container)
    {
        if (InjectionMethodsOf(component.GetType()).Length > 0)
            _waiting[component] = container;
    }

    public void InjectIfWaiting(object target)
    {
        // The entry goes before the injection starts, so a component that is reached again during
        // its own injection is not injected twice. For an object that is not waiting this does
        // nothing.
        if (_waiting.Remove(target, out var container))
            Inject(container, target, []);
    }

    public ResolutionException Failure(string what) =>
        new(_chain.Count == 0 ? $"{what}." : $"{what}, while making {string.Join(" > ", _chain.Select(TypeNames.Of))}.");

    private void CallInjectionMethods(Container container, object target, List<object> unused)
    {
        foreach (var method in InjectionMethodsOf(target.GetType()))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Fill(container, method, unused), null);
        // Checked only after the last method, since any of them may still take an argument.
        if (unused.Count > 0)
            throw Failure($"No parameter takes the argument of type {TypeNames.Of(unused[0].GetType())}");
    }

    private object?[] Fill(Container container, MethodBase method, List<object> unused) =>
        Array.ConvertAll(method.GetParameters(), parameter =>
        {
            // The first argument that fits is taken and removed: with 1 and 2 left, two int
            // parameters get 1, then 2. A parameter of type object takes whatever comes first.
            var index = unused.FindIndex(parameter.ParameterType.IsInstanceOfType);
            if (index >= 0)
            {
                var argument = unused[index];
                unused.RemoveAt(index);
                InjectIfWaiting(argument);
                return argument;
            }

            var id = parameter.GetCustomAttribute<IdAttribute>()?.Id;
            // The default value stands in only when nothing is found; a contract bound twice in
            // one container still throws. An unbound list type resolves to an empty list, so its
            // default is not used.
            return parameter.HasDefaultValue
                ? container.TryResolve(parameter.ParameterType, id) ?? parameter.DefaultValue
                : container.Resolve(parameter.ParameterType, id);
        });

    private ConstructorInfo ConstructorOf(Type type)
    {
        if (_constructors.TryGetValue(type, out var known))
            return known;
        var all = type.GetConstructors();
        var chosen = all.Length == 1 ? all[0] : Array.Find(all, each => each.IsDefined(typeof(InjectAttribute)));
        return _constructors[type] = chosen ?? throw Failure($"{TypeNames.Of(type)} needs one public constructor, or one marked [Inject]");
    }

    private MethodInfo[] InjectionMethodsOf(Type? type)
    {
        if (type is null || type == typeof(object))
            return [];
        if (_injectionMethods.TryGetValue(type, out var known))
            return known;
        var own = type.GetMethods(Declared).Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false));
        // An override shares its base definition with the method it overrides, and DistinctBy
        // keeps the base entry. Invoking that entry runs the override, once and in the base
        // method's place.
        return _injectionMethods[type] =
            [.. InjectionMethodsOf(type.BaseType).Concat(own).DistinctBy(method => method.GetBaseDefinition())];
    }
}
