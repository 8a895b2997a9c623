/*
 * Names the keys a frame's KeysPressed set holds and Input.GetKeyDown looks up.
 */
namespace HeroGuard.Engine.Input;

public enum KeyCode { Escape, Space, Enter, F12, P, S }
