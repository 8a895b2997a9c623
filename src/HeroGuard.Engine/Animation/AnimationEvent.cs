namespace HeroGuard.Engine.Animation;

/// <summary>A call at a time of a clip: the function name is sent as a message to the animated object with the text argument.</summary>
public sealed class AnimationEvent(string functionName, float time, string stringParameter = "")
{
    public string FunctionName { get; } = functionName;
    public float Time { get; } = time;
    public string StringParameter { get; } = stringParameter;
}
