/*
 * Describes a person's look and owns the lazily built meshes for it. BodyParts reads the
 * properties when a mesh is first asked for, and Person and seated figures then draw on that same
 * mesh.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;

namespace Gildfen.Content.Models.People;

/// <summary>
/// Short is zero and therefore what an outfit gets when it sets no style.
/// </summary>
public enum HairStyle
{
    Short,
    Long,
    Bun,
    Bald,
}

public enum HatStyle
{
    None,
    Cap,
    HardHat,
    PeakedCap,
    Fedora,
    TopHat,
    Beanie,
    Straw,
}

/// <summary>
/// Each value is a separate bit, so extras combine with | and BodyParts tests them one by one.
/// </summary>
[Flags]
public enum Extras
{
    None = 0,
    Tie = 1,
    Overalls = 2,
    SafetyVest = 4,
    Badge = 8,
    Sunglasses = 16,
    Moustache = 32,
    Chain = 64,
    Stripes = 128,
}

/// <summary>How a person looks. Its meshes are built once, so keep an outfit in a static field and share it.</summary>
public sealed class Outfit
{
    public static readonly Color PaleSkin = Color.Hex(0xFFD3AE);
    public static readonly Color TanSkin = Color.Hex(0xE0A274);
    public static readonly Color DarkSkin = Color.Hex(0x9A6240);

    /// <summary>
    /// An object initialiser sets the init properties only after this body has run. The lambdas
    /// capture this and read them later; building a mesh here would see unset colours and styles.
    /// </summary>
    public Outfit()
    {
        Torso = MeshKit.Later(kit => BodyParts.Torso(kit, this));
        Head = MeshKit.Later(kit => BodyParts.Head(kit, this));
        Arm = MeshKit.Later(kit => BodyParts.Arm(kit, this));
        Leg = MeshKit.Later(kit => BodyParts.Leg(kit, this));
    }

    public required Color Shirt { get; init; }
    public Color Trousers { get; init; } = Palette.Navy;
    public Color Skin { get; init; } = PaleSkin;
    public Color Hair { get; init; } = Palette.Soil;
    public HairStyle HairStyle { get; init; }
    public HatStyle HatStyle { get; init; }
    public Color Hat { get; init; } = Palette.Yellow;
    public Extras Extras { get; init; }

    /// <summary>The colour of a tie, a vest or stripes.</summary>
    public Color Accent { get; init; } = Palette.Red;

    internal Lazy<Mesh> Torso { get; }
    internal Lazy<Mesh> Head { get; }
    internal Lazy<Mesh> Arm { get; }
    internal Lazy<Mesh> Leg { get; }
}
