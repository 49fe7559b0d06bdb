/*
 * Gets layouts from LayoutFactory, by template or by class and style, and appends them to a root
 * where one is given. The methods with a root log what they were building when something fails and
 * then rethrow, so the caller still has to handle the failure. Those without a root hand back the
 * factory's result as it is.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Seams;

namespace Gildfen.Modules.Layouts;

/// <summary>Makes layouts and, given a root, hangs them under it.</summary>
public interface ILayoutBuilderService
{
    T BuildLayout<T>(ILayout rootLayout, Template prefab)
        where T : Layout;

    T BuildLayoutOfType<T>()
        where T : Layout;

    /// <summary>Null when the class has no style of that name.</summary>
    T? BuildLayoutOfType<T>(string style)
        where T : Layout;

    T BuildLayoutOfType<T>(ILayout rootLayout, string style)
        where T : Layout;

    Layout BuildLayoutOfType(Type type, ILayout rootLayout, string style);
}

public sealed class LayoutBuilderService(LayoutFactory layoutFactory, ILog log) : ILayoutBuilderService
{
    public T BuildLayout<T>(ILayout rootLayout, Template prefab)
        where T : Layout
    {
        // Created outside the try because the catch names the layout. A failure to create it goes
        // to the caller without these log lines.
        var layout = layoutFactory.Create<T>(prefab);
        try
        {
            rootLayout.AppendChildElement(layout);
            return layout;
        }
        catch (Exception exception)
        {
            log.Error(exception.ToString());
            log.Error($"Root: {rootLayout.GetGameObject().Name}\t");
            log.Error($"Prefab: {layout.GameObject.Name}\t");
            throw;
        }
    }

    public T BuildLayoutOfType<T>()
        where T : Layout => layoutFactory.Create<T>();

    /// <summary>
    /// A missing style gives null, but a class with no styles at all makes the factory throw.
    /// </summary>
    public T? BuildLayoutOfType<T>(string style)
        where T : Layout => layoutFactory.Create<T>(style);

    public T BuildLayoutOfType<T>(ILayout rootLayout, string style)
        where T : Layout => (T)BuildLayoutOfType(typeof(T), rootLayout, style);

    public Layout BuildLayoutOfType(Type type, ILayout rootLayout, string style)
    {
        try
        {
            // Here a missing style is an error, since there would be nothing to append. Thrown
            // inside the try, it is logged with the type, root and style.
            var layout = layoutFactory.Create(type, style) ?? throw new KeyNotFoundException($"{type.Name} has no style '{style}'.");
            rootLayout.AppendChildElement(layout);
            return layout;
        }
        catch (Exception exception)
        {
            log.Error(exception.ToString());
            log.Error($"Type: {type.FullName}");
            log.Error($"Root: {rootLayout.GetGameObject().Name}\t");
            log.Error($"Style: {style}\t");
            throw;
        }
    }
}
