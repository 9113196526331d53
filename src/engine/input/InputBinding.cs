namespace Skavel.Engine;

/// <summary>A named button, and the gamepad button and the keys that hold it.</summary>
public sealed record InputBinding(string Button, PadButton? Pad, params Key[] Keys);
