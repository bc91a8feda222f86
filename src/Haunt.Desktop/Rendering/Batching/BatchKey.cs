using System.Numerics;
using Color = Haunt.Engine.Rendering.Color;

namespace Haunt.Desktop.Rendering.Batching;

/// <summary>
/// What pieces must share to be drawn as one: the block of space they stand in (so what is out of view is still
/// left out) and everything a draw sets for them: glow, surface, whether they are seen through, whether both sides
/// show and whether they throw the flashlight's shadows. Their colours may differ: the corners carry them.
/// </summary>
internal readonly record struct BatchKey(int CellX, int CellY, int CellZ, Color Glow, string Texture, Vector2 TextureScale, bool Clear, bool Sheet, bool Casts);
