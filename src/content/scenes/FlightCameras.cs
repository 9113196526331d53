using Skavel.Sim;

namespace Skavel.Content;

/// <summary>One way of looking at the flight.</summary>
/// <param name="Root">What the cycler switches on and off.</param>
/// <param name="Look">The free look; its object is the pivot.</param>
/// <param name="Camera">The flat view's camera.</param>
/// <param name="Eyes">The camera's first child, inactive in the flat view; below it, the two eyes' cameras.</param>
public sealed record CameraRig(SceneObject Root, touchCam Look, Camera Camera, SceneObject Eyes);

/// <summary>
/// The cockpit, outside and orbit cameras. The set-up finds their parts by child index, so new children go last.
/// </summary>
public sealed class FlightCameras
{
    /// <summary>
    /// Where the pilot's head is in the set-up's own figures, if they do not say: this far behind its leaning position.
    /// </summary>
    private const float Lean = 0.25f;

    private readonly Settings settings;

    internal FlightCameras(AircraftType type, AeroplaneController plane, AircraftSetup setup, Hud hud)
    {
        settings = hud.PauseOverlay.Settings;

        // The mount carries the set-up's figures for the seat to where the seat is in our model.
        Vector3 seat = setup.Placement.Seat ?? new(0, 0, setup.Placement.ZoomedDepth - Lean);
        SceneObject mount = plane.Owner.Create("Camera mount", type.Seats[0] - seat);
        setup.kokpit_pos = [.. type.Seats.Select(eye => eye - mount.LocalPosition)];
        setup.locked_pos = [.. type.OutsideViews.Select(view => view.Eye - mount.LocalPosition)];
        setup.locked_rot = [.. type.OutsideViews.Select(view => Rotations.Facing(view.LooksAt - view.Eye, Vector3.UnitY))];

        Cockpit = BuildCockpit(mount.Create("Cockpit camera", seat), type, plane);
        Outside = BuildOutside(mount.Create("Outside camera"), type, setup.locked_rot[0]);
        Orbit = BuildOrbit(plane.Owner.Scene.Create("Orbit camera"), type, plane.Owner);
        (setup.kokpit_camera, setup.locked_camera, setup.freerot_camera) = (Cockpit.Root, Outside.Root, Orbit.Root);
        setup.finger_touch = Cockpit.Look;
        Rain = Cockpit.Root.Add(new SoundSource { Clip = Sounds.Rain(plane.World.Assets), Loop = true, Enabled = false });

        plane.skript.camera = [.. All.Select(rig => rig.Camera)];
        plane.skript.cams = plane.Owner.Add(new camswitch
        {
            cameraList = [.. All.Select(rig => rig.Root)],
            kamera = hud.Toolbar.Viewpoint,
            raycastskript = plane.skript,
        });
    }

    public CameraRig Cockpit { get; }
    public CameraRig Outside { get; }
    public CameraRig Orbit { get; }

    /// <summary>In the cycler's order.</summary>
    public CameraRig[] All => [Cockpit, Outside, Orbit];

    /// <summary>The rain as it is heard in the cockpit.</summary>
    public SoundSource Rain { get; }

    private CameraRig BuildCockpit(SceneObject root, AircraftType type, AeroplaneController plane)
    {
        SceneObject pivot = root.Create("Head").Add(new Cockpit_Camera_Stabilizier { plane = plane }).Owner.Create("Pivot");
        CameraRig rig = Finish(root, pivot, pivot, [Layers.Crew, .. type.HiddenFromInside], type.SeatedPitch);
        (rig.Look.xmin, rig.Look.xmax, rig.Camera.FieldOfView) = (-150, 150, type.SeatedFieldOfView);
        return rig;
    }

    private CameraRig BuildOutside(SceneObject root, AircraftType type, Quaternion firstView)
    {
        (root.LocalRotation, root.Active) = (firstView, false);
        SceneObject hand = root.Create("Hand").Add(new HandHeldCam { updateType = TargetFollower.UpdateType.LateFrame }).Owner;
        SceneObject pivot = hand.Create("Pivot");
        return Finish(root, pivot, pivot, type.HiddenFromOutside, pitch: 0);
    }

    private CameraRig BuildOrbit(SceneObject root, AircraftType type, SceneObject aircraft)
    {
        root.Active = false;
        root.Add(new CameraMove { plane = aircraft, position = true, rotation = true });
        SceneObject centre = root.Create("Centre", type.OrbitCentre);
        centre.LocalScale = new(type.OrbitScale);
        SceneObject pivot = centre.Create("Pivot");
        CameraRig rig = Finish(root, pivot, pivot.Create("Holder"), type.HiddenFromOutside, pitch: 6, yaw: 35);

        // Any lower, and the camera would sink into the runway.
        (rig.Look.xmin, rig.Look.xmax, rig.Look.ymin) = (-360, 360, -7);
        return rig;
    }

    private CameraRig Finish(SceneObject root, SceneObject pivot, SceneObject holder, int[] hidden, float pitch, float yaw = 0)
    {
        LayerMask seen = LayerMask.All.Without(Layers.Map).Without(hidden);
        (_, Camera camera, SceneObject eyes) = StereoRig.Build(holder.Create("Head tracker"), seen);
        foreach (Camera drawing in camera.Owner.AllBelow<Camera>().ToArray())
            drawing.Owner.Add(new GPU_Culling());

        pivot.LocalEuler = new(pitch, yaw, 0);
        touchCam look = pivot.Add(new touchCam { target_camera = camera, settings = settings, yAngle = pitch, xAngle = yaw });
        camera.Owner.Add(new PinchZoom { touchcam_script = look, perspectiveZoomSpeed = 0.35f, mindeg = 18, maxdeg = 85 });
        return new(root, look, camera, eyes);
    }
}
