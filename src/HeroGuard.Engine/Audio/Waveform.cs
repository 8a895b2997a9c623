/*
 * Names five wave shapes; an unset field reads as Sine, zero.
 */
namespace HeroGuard.Engine;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
