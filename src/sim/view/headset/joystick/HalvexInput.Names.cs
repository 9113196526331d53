/*
 * Names the logical axes and buttons in enums whose numeric values are used as data. Axis and
 * Button values index the mapping arrays of HalvexInput, and Control joins both ranges, so that
 * one wizard step can hold either kind.
 */
namespace Skavel.Sim;

// The logical controls. Their numbers are places in the stored mapping.
public sealed partial class HalvexInput
{
    public enum Axis
    {
        Horizontal1, Vertical1, Scroll, Horizontal2, Vertical2, Horizontal3, Vertical3, Axis8, AnalogLeft, AnalogRight,
        Axis11, Axis12, Axis13, Axis14, Axis15, Axis16, Axis17, Axis18, Axis19, Axis20,
    }

    public enum Button
    {
        A, B, X, Y, LeftControl, RightControl, Back, Start, LeftJoystick, RightJoystick,
        Button10, Button11, Button12, Button13, Button14, Button15, Button16, Button17, Button18, Button19,
    }

    /// <summary>An axis, or from 100 a button.</summary>
    public enum Control
    {
        Horizontal1, Vertical1, Scroll, Horizontal2, Vertical2, Horizontal3, Vertical3, Axis8, AnalogLeft, AnalogRight,
        Axis11, Axis12, Axis13, Axis14, Axis15, Axis16, Axis17, Axis18, Axis19, Axis20,
        /// <summary>
        /// Subtracting A gives the Button, so Y, 103, becomes 3; an axis is cast as it stands. Both
        /// runs must therefore keep the order of Axis and Button.
        /// </summary>
        A = 100, B, X, Y, LeftControl, RightControl, Back, Start, LeftJoystick, RightJoystick,
        Button10, Button11, Button12, Button13, Button14, Button15, Button16, Button17, Button18, Button19,
    }

    public enum HlvxJoystick
    {
        Vertical, Horizontal, ButLeft, ButRight, ButUp, ButDown, ButPower,
    }
}
