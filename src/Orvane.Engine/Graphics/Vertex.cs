using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>A corner of a mesh. It follows <paramref name="Bone"/>, and <paramref name="SecondBone"/> by its weight.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, byte Bone, byte SecondBone, ushort SecondWeight);
