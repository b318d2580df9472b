/*
 * Holds one mesh's vertex array and buffers, made and filled only when Draw finds that the mesh's
 * version has changed. Upload then copies all the data, and calls Allocate first if it has
 * outgrown the buffers.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private static readonly int stride = Unsafe.SizeOf<Vertex>();

    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    /// <summary>
    /// Both rooms count elements, not bytes, and may exceed what the mesh holds now.
    /// </summary>
    private int vertexRoom;
    private int indexRoom;
    private int version = -1;

    public void Draw(MeshSection section)
    {
        if (version != mesh.Version)
            Upload();
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(section.FirstIndex, section.IndexCount, null);
    }

    public void Dispose()
    {
        // Allocate calls this before the first buffers exist, when there is nothing to unload.
        if (array == 0)
            return;

        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Upload()
    {
        version = mesh.Version;
        if (mesh.Vertices.Length > vertexRoom || mesh.Indices.Length > indexRoom)
            Allocate();

        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = mesh.Vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, mesh.Vertices.Length * stride, 0);
        fixed (ushort* indices = mesh.Indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, indices, mesh.Indices.Length * sizeof(ushort), 0);
    }

    private void Allocate()
    {
        Dispose();
        // A dynamic mesh gets double room: with 100 vertices it can grow to 200 before the buffers
        // are made anew.
        var changes = mesh is DynamicMesh;
        (vertexRoom, indexRoom) = (mesh.Vertices.Length * (changes ? 2 : 1), mesh.Indices.Length * (changes ? 2 : 1));
        // The array must be bound first, since it records the index buffer and the attributes set
        // up below.
        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * stride, changes);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(ushort), changes);

        // The members of Vertex, in order: position, normal, texture coordinates, colour, then the four skinning bytes.
        Describe(0, 3, OpenGl.Float, offset: 0);
        Describe(1, 3, OpenGl.Float, offset: 12);
        Describe(2, 2, OpenGl.Float, offset: 24);
        Describe(3, 4, OpenGl.UnsignedByte, offset: 32);
        Describe(4, 4, OpenGl.UnsignedByte, offset: 36);
    }

    private static void Describe(uint slot, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1; floats arrive unchanged.
        Rlgl.SetVertexAttribute(slot, count, type, type == OpenGl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
