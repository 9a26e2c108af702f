/*
 * Collects a picture's triangles in drawing order: Begin empties it for a new size, Add appends
 * vertices under a batch, and VerticesOf finds a batch's vertices again.
 */
using System.Runtime.InteropServices;

namespace Quillo.Engine.Drawing;

/// <summary>A finished frame: textured triangles, three vertices each, from back to front.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    public Vector2 Size { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// The span views the list's own storage, so use it before the next Add or Begin.
    /// </summary>
    public ReadOnlySpan<Vertex> VerticesOf(in DrawBatch batch) =>
        CollectionsMarshal.AsSpan(vertices).Slice(batch.FirstVertex, batch.VertexCount);

    internal void Begin(Vector2 size)
    {
        Size = size;
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, Rect clip, params ReadOnlySpan<Vertex> triangles)
    {
        // Only the last batch may grow, which keeps the order: two matching quads of 6 make one
        // batch of 12.
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        else
            batches.Add(new DrawBatch(texture, clip, vertices.Count, triangles.Length));
        // Must follow the batching, which takes the old count as FirstVertex.
        vertices.AddRange(triangles);
    }
}
