namespace Skavel.Sim;

/// <summary>The parts that the headset view makes when it first needs them.</summary>
/// <param name="VRSetup">Makes the set-up button and its panel.</param>
/// <param name="JoystickSetup">Makes the joystick wizard.</param>
public sealed record HalvexResources(Func<Scene, SceneObject> VRSetup, Func<Scene, JoystickSetup> JoystickSetup);
