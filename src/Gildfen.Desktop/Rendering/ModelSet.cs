/*
 * Keeps one Model for each renderer and one GpuMesh for each mesh, which renderers share. Follow
 * runs once a frame: it refreshes the models, collects the visible ones in Shown, uploads new
 * meshes together and drops what has gone unused. Models and meshes are stamped with the frame
 * number, and these stamps decide what is new, back or stale. Shown and Vacated are refilled by
 * each Follow, so they must be read before the next one.
 */
using System.Runtime.InteropServices;
using Gildfen.Engine.Rendering;

namespace Gildfen.Desktop.Rendering;

/// <summary>Follows a stage: uploads the meshes that appear, frees those long unused, and notices what has changed.</summary>
internal sealed class ModelSet : IDisposable
{
    private const int FramesToKeepMesh = 1800;

    private readonly Dictionary<MeshRenderer, Model> _models = [];
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly List<GpuMesh> _new = [];
    private Vector3 _sight;

    public long Frame { get; private set; }
    public List<Model> Shown { get; } = [];

    /// <summary>Where the settled models stood that have moved or gone since the last frame.</summary>
    public List<Box> Vacated { get; } = [];

    public void Follow(Stage stage, Vector3 sight)
    {
        Frame++;
        Shown.Clear();
        Vacated.Clear();
        // Compared with the last sight accepted, not the last one seen, so a very slow turn adds
        // up until it counts.
        var hasCameraTurned = Vector3.DistanceSquared(sight, _sight) > 1e-9f;
        _sight = hasCameraTurned ? sight : _sight;

        foreach (var renderer in stage.Renderers)
        {
            var model = CollectionsMarshal.GetValueRefOrAddDefault(_models, renderer, out _) ??= new Model();
            Follow(renderer, model, hasCameraTurned);
            if (model.HasVolume && model.Tint.A > 0)
                Shown.Add(model);
        }

        // Models in Shown already refer to these meshes, whose pieces are empty until this call.
        if (_new.Count > 0)
            GpuMesh.Upload(_new);
        _new.Clear();
        DropUnused();
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
            mesh.Dispose();
    }

    private void Follow(MeshRenderer renderer, Model model, bool hasCameraTurned)
    {
        var localToWorld = renderer.Transform.LocalToWorld;
        // Anything even slightly transparent casts no shadow.
        var castsShadow = renderer.CastsShadow && renderer.Tint.A >= 1;
        var isBack = model.LastSeenFrame != Frame - 1;
        // A turned camera places every model again, since the sorting of pieces depends on the
        // sight. A model that is back looks its mesh up anew, as the old one may have been freed.
        if (isBack || hasCameraTurned || model.Source != renderer.Mesh
            || model.LocalToWorld != localToWorld || model.CastsShadow != castsShadow)
        {
            // Must come before Place, which overwrites the old bounds that Vacated needs.
            Unsettle(model);
            model.CastsShadow = castsShadow;
            Place(model, renderer.Mesh, localToWorld);
        }

        (model.Tint, model.Rim, model.IsUnlit, model.LastSeenFrame) = (renderer.Tint, renderer.Rim, renderer.IsUnlit, Frame);
        // A new mesh starts with stamp 0; without this, DropUnused would free it at once as soon
        // as Frame exceeds 1800.
        if (model.HasVolume)
            model.Mesh.LastUsedFrame = Frame;
    }

    private void Place(Model model, Mesh mesh, in Matrix4x4 localToWorld)
    {
        (model.Source, model.LocalToWorld, model.LastChangedFrame) = (mesh, localToWorld, Frame);
        // Inversion fails when a scale is zero. The mesh and bounds then keep their former values,
        // and Follow leaves the model out of Shown.
        model.HasVolume = Matrix4x4.Invert(localToWorld, out model.WorldToLocal);
        if (!model.HasVolume)
            return;

        var facing = Facing.Of(model.WorldToLocal, _sight);
        // The first model to use a mesh fixes the facing its pieces are sorted for; others
        // standing differently get KeepsFacing false.
        if (!_meshes.TryGetValue(mesh, out var onGpu))
            _new.Add(onGpu = _meshes[mesh] = new GpuMesh(mesh, facing));
        model.Mesh = onGpu;
        model.KeepsFacing = facing.IsCloseTo(model.Mesh.Facing);
        // A negative determinant means reversed winding, as with a scale of (-1, 1, 1).
        model.IsMirrored = localToWorld.GetDeterminant() < 0;
        model.WorldBounds = new Box(mesh.Min, mesh.Max).Transformed(localToWorld);
    }

    private void Unsettle(Model model)
    {
        if (!model.IsSettled)
            return;
        model.IsSettled = false;
        model.Disturbances++;
        Vacated.Add(model.WorldBounds);
    }

    private void DropUnused()
    {
        foreach (var (renderer, model) in _models)
        {
            if (model.LastSeenFrame == Frame)
                continue;
            // Does nothing once the model is unsettled, so a vanished model reports its place only
            // once.
            Unsettle(model);
            // Removing entries during enumeration is allowed for a Dictionary in current .NET;
            // adding them is not.
            if (Frame - model.LastSeenFrame > FramesToKeepMesh)
                _models.Remove(renderer);
        }

        foreach (var (source, mesh) in _meshes)
        {
            // A mesh last used in frame 100 stays through frame 1900 and is freed in 1901.
            if (Frame - mesh.LastUsedFrame <= FramesToKeepMesh)
                continue;
            mesh.Dispose();
            _meshes.Remove(source);
        }
    }
}
