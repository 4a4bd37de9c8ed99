using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>A corner of a mesh. In a skinned one it follows the joint <paramref name="Bone"/>.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, int Bone = 0);
