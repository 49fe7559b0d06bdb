/*
 * Checks the tree that layouts form and how it is taken down, the builder that makes layouts from
 * named styles, and the errors for missing or repeated styles. Builder stores each array of styles
 * as one config file in the engine's assets, binds the services and creates the factory on top of
 * them. Style wraps an object made by Node in a template, which the factory copies.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Layouts;
using Gildfen.Modules.Pooling;

namespace Gildfen.Tests.Modules.Layouts;

public sealed class LayoutTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_layout_lists_its_direct_children_and_destroys_them_last_first()
    {
        var top = _game.Spawn(Node("top", Node("middle", Node("first", Node("grandchild")), Node("second")))).Get<Layout>();
        var middle = top.GetChildElementLayout(0);
        // Appending a layout that is already a child must neither list it twice nor move it to the
        // end.
        middle.AppendChildElement(middle.GetChildElementLayout(0));
        Assert.Equal(["first", "second"], middle.GetAllChildrenElements().Select(child => child.GetGameObject().Name));

        var seen = new List<string>();
        foreach (var layout in top.GameObject.FindAllInTree<Layout>())
            layout.OnStartDestroy += () => seen.Add(layout.GameObject.Name);
        middle.Destroyed += _ => seen.Add("gone");
        middle.Destroy();
        // Children go before their parent and the last before the first, so "second" leads and the
        // grandchild comes just before "first". Destroyed is raised after all of these, hence
        // "gone" at the end.
        Assert.Equal(["second", "grandchild", "first", "middle", "gone"], seen);
        Assert.Empty(top.GetAllChildrenElements());
    }

    [Fact]
    public void A_pooled_style_comes_back_and_others_are_made_anew()
    {
        var builder = Builder([Style("Pooled", poolSize: 1), Style("Plain")]);
        var root = _game.Spawn(new Layout());
        var (pooled, plain) = (builder.BuildLayoutOfType<Layout>(root, "Pooled"), builder.BuildLayoutOfType<Layout>(root, "Plain"));
        // Destroying a layout of a pooled style only puts it to sleep, which is why the last line
        // can get the very same one back.
        pooled.Destroy();
        plain.Destroy();
        Assert.Equal((false, false, true), (pooled.IsDestroyed, pooled.GameObject.ActiveSelf, plain.IsDestroyed));
        Assert.Same(pooled, builder.BuildLayoutOfType<Layout>());
    }

    [Fact]
    public void A_missing_style_gives_nothing_or_fails_with_what_was_asked_for()
    {
        var builder = Builder([Style("Default")]);
        var root = _game.Spawn(Node("Pages")).Get<Layout>();
        Assert.Null(builder.BuildLayoutOfType<Layout>("Other"));
        // With a root the missing style is an error, where the call above gives null. The request
        // is logged before the exception, and no half-made child may stay under the root.
        Assert.Throws<KeyNotFoundException>(() => builder.BuildLayoutOfType<Layout>(root, "Other"));
        Assert.Equal([$"Type: {typeof(Layout).FullName}", "Root: Pages\t", "Style: Other\t"], _game.Log.Lines.TakeLast(3));
        Assert.Empty(root.GetAllChildrenElements());
    }

    [Fact]
    public void A_repeated_style_stops_the_factory()
    {
        // A name may not repeat even across files. The message names the file where the repeat was
        // met, then the new object and the old one.
        var failure = Assert.Throws<InvalidOperationException>(() => Builder([Style("Default", "Old")], [Style("Default", "New")]));
        Assert.Equal("Error! Style repeats!:\nStyleFile: File1 StyleName: DefaultGameObject: New\nOld", failure.Message);
    }

    private static GameObject Node(string name, params GameObject[] children) => new(name) { new Layout(), children };

    /// <summary>
    /// A pool size of 0 leaves the style without a pool, so its layouts are really destroyed.
    /// </summary>
    private static Style Style(string name, string objectName = "Object", int poolSize = 0) =>
        new(name, new Template(() => Node(objectName)), poolSize);

    private LayoutBuilderService Builder(params Style[][] files)
    {
        // The configs must be in the assets before the factory is created below, and a repeated
        // style makes this method itself throw.
        for (var i = 0; i < files.Length; i++)
            _game.Engine.Assets.Add($"{LayoutFactory.PathToStylesConfigs}/File{i}", new LayoutStylesConfig($"File{i}", files[i]));
        _game.Container.Bind<ICreator, CreatorInDiContainer>();
        _game.Container.Install<AssetProviderInstaller>();
        _game.Container.Install<PoolServiceInstaller>();
        return new LayoutBuilderService(_game.Container.Create<LayoutFactory>(), _game.Log);
    }
}
