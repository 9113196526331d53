namespace Skavel.Sim;

/// <summary>The steps that a scene wants of the joystick wizard.</summary>
public sealed class JoystickSetupParameters : Component
{
    public string title = "";
    public ParametersField[] controlsToSetup = [];
}

/// <summary>Whether the way in which an axis is moved is learnt too, as its positive or its negative one.</summary>
public enum CheckDirection
{
    Disable,
    CheckForward,
    CheckBack,
}

/// <summary>One step of the wizard.</summary>
public sealed record ParametersField(
    HalvexInput.Control controlToSetup, CheckDirection checkDirection, string description, Texture? picture = null)
{
    public bool IsButton => controlToSetup >= HalvexInput.Control.A;
}
