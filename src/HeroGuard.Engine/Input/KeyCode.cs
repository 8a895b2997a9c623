/*
 * Names the keys that an InputFrame carries and Input tests.
 */
namespace HeroGuard.Engine;

public enum KeyCode { Escape, Space, Enter, F12, P, S }
