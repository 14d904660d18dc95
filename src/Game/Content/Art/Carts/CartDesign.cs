namespace Barrow.Game.Content;

/// <summary>A cart's body and its axles; an axle's mesh is centred on its hub.</summary>
sealed record CartDesign(Mesh Body, Mesh Axle, float WheelRadius, params float[] AxlePositions);
