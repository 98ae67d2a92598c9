/*
 * Holds triangles and fills them with one flat colour, using only the x and y of their vertices.
 * The Skia copy of the geometry is made on the first draw and reused.
 */
namespace Ostra.Engine;

/// <summary>Flat triangles; each three <paramref name="triangles"/> index the vertices of one.</summary>
public sealed class Mesh(Vector3[] vertices, int[] triangles) : Asset
{
    public IReadOnlyList<Vector3> Vertices => vertices;

    public IReadOnlyList<int> Triangles => triangles;

    /// <summary>
    /// Being a copy, it does not follow later changes to the arrays.
    /// </summary>
    internal SKVertices Shape => field ??= SKVertices.CreateCopy(SKVertexMode.Triangles, Array.ConvertAll(triangles, i => new SKPoint(vertices[i].X, vertices[i].Y)), null);

    internal static SKPath Trace(Vector3[] points)
    {
        using var path = new SKPathBuilder();
        // Ends within 0.001 of each other count as a closed outline. The array must not be empty.
        path.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: Vector3.Distance(points[0], points[^1]) < 1e-3f);
        return path.Detach();
    }
}

/// <summary>Fills a mesh with one colour.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set => Change(ref field, value); }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, Color tint)
    {
        if (Mesh is not { Triangles.Count: >= 3 })
            return;

        UseSpace(canvas, Owner.LocalToWorld * view);
        // Of the material, only its colour and whether its shader is Additive matter here.
        canvas.DrawVertices(Mesh.Shape, SKBlendMode.Modulate, Paints.Solid(Material?.Use(tint) ?? tint, Material?.Shader == Shader.Additive));
    }
}
