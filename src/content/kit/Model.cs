namespace Pellan.Content;

/// <summary>
/// The modelling vocabulary, in metres. Each word adds a child at a local position, which is its centre, and answers it:
/// <c>lamp.Box(Palette.Red1, new(0, 1, 0), new(0.2f, 0.1f, 0.2f)).Turn(z: 20).Named("Shade")</c>. Boxes, balls and pills are
/// unscaled and can have children; the other shapes are sized by their scale, so put them in a group first.
/// </summary>
public static class Model
{
    /// <summary>The root of a new model.</summary>
    public static Transform New(string name) => new SceneObject(name).Transform;

    public static Transform Group(this Transform parent, string name, Vector3 at = default) =>
        new SceneObject(name, parent).Transform.At(at);

    /// <summary>Makes a finished model a child. A positive yaw turns its +z towards +x.</summary>
    public static T Put<T>(this Transform parent, T model, Vector3 at = default, float yaw = 0) where T : Component
    {
        model.Transform.SetParent(parent, keepWorldPose: false);
        model.Transform.At(at).Turn(y: yaw);
        return model;
    }

    public static T Put<T>(this Transform parent, T model, Spot spot) where T : Component => parent.Put(model, spot.Position, spot.Yaw);

    public static Transform Box(this Transform parent, Color color, Vector3 at, Vector3 size, float radius = 0.03f) =>
        parent.Shape(Shapes.Box(size, radius), color, at);

    /// <summary>A sharp box of twelve triangles, for walls, floors and whatever is too thin to show a rounded edge.</summary>
    public static Transform Slab(this Transform parent, Color color, Vector3 at, Vector3 size) =>
        parent.Shape(Shapes.Cube, color, at).Scaled(size);

    public static Transform Ball(this Transform parent, Color color, Vector3 at, float diameter) =>
        parent.Box(color, at, new(diameter), diameter / 2);

    /// <summary>A ball stretched to a size: a leaf, a cheek, a balloon.</summary>
    public static Transform Egg(this Transform parent, Color color, Vector3 at, Vector3 size)
    {
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return parent.Ball(color, at, longest).Scaled(size / longest);
    }

    /// <summary>A small <see cref="Egg"/> of few triangles that casts no shadow.</summary>
    public static Transform Bead(this Transform parent, Color color, Vector3 at, Vector3 size) =>
        parent.Shape(Shapes.Bead, color, at).Scaled(size).NoShadow();

    /// <summary>A short rod of few triangles that hangs from its parent's origin.</summary>
    public static Transform Limb(this Transform parent, Color color, float length, float thickness) =>
        parent.Lathe(Shapes.Limb, color, default, thickness, length);

    /// <summary>A rod whose round ends are centred on two points.</summary>
    public static Transform Pill(this Transform parent, Color color, Vector3 from, Vector3 to, float thickness)
    {
        var pill = parent.Box(color, (from + to) / 2, new(thickness, Vector3.Distance(from, to) + thickness, thickness), thickness / 2);
        pill.LocalRotation = Quaternion.FromTo(Vector3.UnitY, to - from);
        return pill;
    }

    /// <summary>A cheap, slightly domed oval that faces the camera and casts no shadow: a button, a dial, a spot.</summary>
    public static Transform Dot(this Transform parent, Color color, Vector3 at, float width, float height = 0) =>
        parent.Shape(width < 0.3f ? Shapes.Dot : Shapes.LargeDot, color, at)
            .Scaled(new Vector3(width, height > 0 ? height : width, width)).NoShadow();

    /// <summary>Five points, standing in the x-y plane.</summary>
    public static Transform Star(this Transform parent, Color color, Vector3 at, float diameter) =>
        parent.Shape(Shapes.Star, color, at).Scaled(diameter);

    /// <summary>Upright; <c>Turn(x: 90)</c> makes it a disc that faces the camera.</summary>
    public static Transform Cylinder(this Transform parent, Color color, Vector3 at, float diameter, float height) =>
        parent.Lathe(Shapes.Cylinder, color, at, diameter, height);

    public static Transform Cone(this Transform parent, Color color, Vector3 at, float diameter, float height) =>
        parent.Lathe(Shapes.Cone, color, at, diameter, height);

    /// <summary>Lying flat. Its tube is a fifth of its diameter.</summary>
    public static Transform Ring(this Transform parent, Color color, Vector3 at, float diameter) =>
        parent.Lathe(Shapes.Ring, color, at, diameter, diameter);

    /// <summary>One of the round <see cref="Shapes"/>, stretched to a size.</summary>
    public static Transform Lathe(this Transform parent, Mesh mesh, Color color, Vector3 at, float diameter = 1, float height = 1) =>
        parent.Shape(mesh, color, at).Scaled(new Vector3(diameter, height, diameter));

    public static Transform Shape(this Transform parent, Shape shape, Color color, Vector3 at = default)
    {
        var part = parent.Group("Shape", at);
        part.Owner.Add(new MeshRenderer { Shape = shape, Material = Materials.Lit(color) });
        return part;
    }

    public static Transform At(this Transform part, Vector3 position)
    {
        part.LocalPosition = position;
        return part;
    }

    /// <summary>Sets the local rotation, in degrees.</summary>
    public static Transform Turn(this Transform part, float x = 0, float y = 0, float z = 0)
    {
        part.LocalRotation = Quaternion.Euler(x, y, z);
        return part;
    }

    /// <summary>Multiplies the scale.</summary>
    public static Transform Scaled(this Transform part, Vector3 scale)
    {
        part.LocalScale *= scale;
        return part;
    }

    public static Transform Scaled(this Transform part, float scale) => part.Scaled(new Vector3(scale));

    public static Transform Named(this Transform part, string name)
    {
        part.Name = name;
        return part;
    }

    public static Transform Hidden(this Transform part)
    {
        part.Owner.SetActive(false);
        return part;
    }

    /// <summary>Makes this and all below it shine with its own colour and cast no shadow.</summary>
    public static Transform Unlit(this Transform part)
    {
        foreach (var renderer in part.GetAllInChildren<MeshRenderer>(includeInactive: true))
            (renderer.Material, renderer.CastsShadow) = (Materials.Unlit(renderer.Material.Color), false);
        return part;
    }

    /// <summary>Takes this and all below it out of the shadow pass, which small and flat things only slow down.</summary>
    public static Transform NoShadow(this Transform part)
    {
        foreach (var renderer in part.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.CastsShadow = false;
        return part;
    }

    /// <summary>Recolours one shape.</summary>
    public static Transform Tint(this Transform part, Color color)
    {
        var renderer = part.Require<MeshRenderer>();
        renderer.Material = renderer.Material.Shader == Shader.Unlit ? Materials.Unlit(color) : Materials.Lit(color);
        return part;
    }

    /// <summary>The named piece of a model, at any depth.</summary>
    public static Transform Piece(this Component model, string name) =>
        model.Owner.FindDescendant(name)?.Transform ?? throw new ArgumentException($"{model.Owner.Path} has no \"{name}\".", nameof(name));
}
