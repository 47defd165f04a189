using System.Runtime.InteropServices;

namespace Drumfort.Engine.Graphics;

/// <summary>
/// A corner of a triangle as hosts want it: pixels from the top left, a premultiplied tint, and texture
/// coordinates from the texture's top left.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
