namespace Tovik.Rendering;

/// <summary>
/// What a renderer keeps on the GPU between frames beyond what it has one of (the kept frame, the scratch targets, the
/// shaders): the atlas's pages and the pixels they hold, the cameras' pictures, and the uploaded meshes. Each is given
/// back on its own terms, the atlas's pages over its budget and each of them once no frame has asked for it in a while,
/// as a picture or a mesh is, so over many changes of scene these stay within bounds; the driver's benchmark reports
/// them beside the process's memory.
/// </summary>
public readonly record struct GpuHoldings(int AtlasPages, long AtlasPixels, int Pictures, int Meshes);
