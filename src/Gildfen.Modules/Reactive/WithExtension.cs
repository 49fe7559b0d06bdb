namespace Gildfen.Modules.Reactive;

public static class WithExtension
{
    /// <summary>Sets an object up inside an expression.</summary>
    public static T With<T>(this T obj, Action<T>? setUp)
    {
        setUp?.Invoke(obj);
        return obj;
    }
}
