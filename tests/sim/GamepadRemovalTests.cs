/*
 * Checks, with a virtual SDL joystick, that a gamepad pulled out in flight leaves no stick or
 * button held. Attach makes the joystick, and the test then moves it through SDL itself, so its
 * values have to pass through the Controller to reach the world's input. Run carries them along
 * that path frame by frame. The gamepad subsystem must be started before Attach, and frames must
 * run after each change before the input is read.
 */
using SDL;
using Skavel.Content;
using Skavel.Desktop;
using static SDL.SDL3;

namespace Skavel.Sim.Tests;

/// <summary>A gamepad that SDL makes up is plugged in during a flight, held over, and pulled out.</summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed unsafe class GamepadRemovalTests
{
    [Fact]
    public void AGamepadPulledOutInFlightLetsGoOfItsSticksAndButtons()
    {
        // This stands outside the try, so the finally block gives back only a subsystem that did
        // start.
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
        try
        {
            using Rig rig = new(new SceneCatalog { [Region.All[0].Scene] = scene => FlightScene.Build(scene, Region.All[0]) });
            rig.Device.IsOffline = true;
            rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
            rig.Load(Region.All[0].Scene).Run(1);
            AeroplaneController plane = rig.World.Find<AeroplaneController>()!;
            // Lifted by 150 and sent forward at 60, the aeroplane is in flight while the pad is
            // worked.
            plane.Owner.Position += new Vector3(0, 150, 0);
            plane.Body.Velocity = plane.Owner.Forward * 60;
            Controller controller = new();
            Gamepad pad = rig.World.Input.Gamepad;

            SDL_JoystickID id = Attach();
            SDL_Joystick* joystick = SDL_OpenJoystick(id);
            Run(rig, controller, frames: 2);
            Assert.True(SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue));
            Assert.True(SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true));
            // SDL applies values set on a virtual joystick at its next update, which the polling
            // in Run brings about.
            Run(rig, controller, frames: 10);
            Assert.Equal("Test pad", pad.Name);
            Assert.Equal(1, pad[PadAxis.LeftX], 0.001f);
            Assert.True(rig.World.Input[PadButton.South].Held);

            SDL_CloseJoystick(joystick);
            Assert.True(SDL_DetachVirtualJoystick(id));
            Run(rig, controller, frames: 60);

            Assert.Null(pad.Name);
            Assert.All(pad.Axes, value => Assert.Equal(0, value));
            Assert.False(rig.World.Input[PadButton.South].Held);
            // One infinite or NaN component makes the sum non-finite, so a single check covers
            // both position and rotation.
            Assert.DoesNotContain(rig.Scene.AllObjects(), thing => !float.IsFinite(thing.Position.Length() + thing.Rotation.Length()));
            Assert.InRange(plane.Altitude_AGL, 1, float.PositiveInfinity);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }
    }

    private static SDL_JoystickID Attach()
    {
        SDL_VirtualJoystickDesc description;
        SDL_INIT_INTERFACE(out description);
        description.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
        // With the full counts of axes and buttons, the SDL_GamepadAxis and SDL_GamepadButton
        // values serve directly as indices on this joystick.
        description.naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;
        description.nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT;
        // SDL takes a native string, hence the closing zero, and the bytes stay pinned during the
        // call.
        fixed (byte* name = "Test pad\0"u8)
        {
            description.name = name;
            SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
            Assert.True(id != 0, SDL_GetError());
            return id;
        }
    }

    /// <summary>What the window does at each frame: hands SDL's events to the controller, reads the sticks, and steps the world.</summary>
    private static void Run(Rig rig, Controller controller, int frames)
    {
        // The event queue is emptied before the axes are read, and both come before the step, so
        // the world steps on the current input.
        for (int frame = 0; frame < frames; frame++)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                controller.Handle(e, rig.World.Input);
            controller.ReadAxes(rig.World.Input.Gamepad);
            rig.Step();
        }
    }
}
