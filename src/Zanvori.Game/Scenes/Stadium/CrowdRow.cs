using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Scenes.Stadium;

/// <summary>One row of the painted crowd: its figures as one mesh around <see cref="Center"/>, in the stand's space.</summary>
internal readonly record struct CrowdRow(Mesh Mesh, Vector3 Center);
