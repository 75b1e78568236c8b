namespace Tovik.Rendering;

/// <summary>
/// What a renderer keeps on the GPU between frames: the atlas's pages and the pixels they hold, the cameras' pictures,
/// and the uploaded meshes. Each is given back on its own terms (the atlas over its budget, a picture or a mesh that
/// no frame asked for in a while), so over many changes of scene these stay within bounds; the driver's benchmark
/// reports them beside the process's memory.
/// </summary>
public readonly record struct GpuHoldings(int AtlasPages, long AtlasPixels, int Pictures, int Meshes);
