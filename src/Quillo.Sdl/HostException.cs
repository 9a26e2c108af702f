using SDL;

namespace Quillo.Sdl;

/// <summary>The system cannot give the program something it needs. The message is meant for the player.</summary>
public sealed class HostException(string what) : Exception($"{what}: {SDL3.SDL_GetError()}");
