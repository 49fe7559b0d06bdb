using Gildfen.Engine.Assets;

namespace Gildfen.Modules.Layouts;

/// <summary>A named look for the class of the first layout on the template's top object. A pool size above 0 asks for a pool.</summary>
public sealed record Style(string Name, Template Layout, int PoolSize = 0);

public sealed record LayoutStylesConfig(string Name, IReadOnlyList<Style> Styles);
