/*
 * Turns an impact into a rumble on a gamepad that it looks for only when Play is called, so one
 * plugged in later is found at the next impact.
 */
using SDL;
using Velmora.Platform.Device;
using static SDL.SDL3;

namespace Velmora.Desktop.Devices;

/// <summary>Haptics on the first connected controller; without one, nothing happens.</summary>
internal sealed unsafe class ControllerRumble : IHaptics, IDisposable
{
    private readonly bool _isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    private SDL_Gamepad* _controller;

    public void Play(Impact impact)
    {
        var (strength, milliseconds) = impact switch
        {
            Impact.Light => (0.2f, 30u),
            Impact.Medium => (0.5f, 60u),
            _ => (0.9f, 120u),
        };

        if (TryConnect())
        {
            // Scales to SDL's 16-bit range, dropping the fraction: 0.5 gives 32,767.
            var speed = (ushort)(strength * ushort.MaxValue);
            SDL_RumbleGamepad(_controller, speed, speed, milliseconds);
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private bool TryConnect()
    {
        // A null controller counts as not connected, so the first call and one after unplugging
        // both search again, while a connected controller is kept.
        if (_isStarted && !SDL_GamepadConnected(_controller) && SDL_HasGamepad())
        {
            SDL_CloseGamepad(_controller);
            using var controllers = SDL_GetGamepads();
            _controller = controllers is { Count: > 0 } ? SDL_OpenGamepad(controllers[0]) : null;
        }

        return _isStarted && SDL_GamepadConnected(_controller);
    }
}
