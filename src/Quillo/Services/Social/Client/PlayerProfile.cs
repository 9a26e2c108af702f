namespace Quillo.Services;

/// <summary>A player as the game-services platform knows them.</summary>
public sealed record PlayerProfile(string Id, string Name, Texture? Portrait = null, bool IsFriend = false);
