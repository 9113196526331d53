/*
 * Puts this object under a holder made on the camera rig, and gives each eye an extra camera that
 * draws only the canvas's layer. OnFrame calls Hang until a rig and a canvas are found, then keeps
 * the extra cameras matched to the eyes and, for AlwaysInViewField, turns the holder after the
 * head. OnDisable undoes this and clears parentGO, which is what makes the next OnFrame hang the
 * panel again.
 */
namespace Skavel.Sim;

/// <summary>Hangs the canvas below it in front of both eyes, over everything else, and keeps it in view.</summary>
public sealed class VR_canvas : Component
{
    public BindType bindType = BindType.AlwaysInViewField;

    /// <summary>The canvas's height as a share of the view's.</summary>
    public float scale = 1;

    /// <summary>The head-tracking rig whose eyes the panel is hung before.</summary>
    public VRCamera? vrCameraGO;

    public bool initialized;

    private SceneObject? parentGO, head;
    private Camera[] eyes = [], uiCameras = [];

    /// <summary>Degrees that the head may turn away before the panel follows.</summary>
    private float fieldViewAngle = 30;

    public enum BindType
    {
        FixedOrientation,
        FixedInCenter,
        AlwaysInViewField,
    }

    public static void SetLayerRecursively(SceneObject go, int layer)
    {
        foreach (SceneObject part in go.Subtree())
            part.Layer = layer;
    }

    protected override void OnFrame()
    {
        if (parentGO is null)
            Hang();
        for (int side = 0; side < uiCameras.Length; side++)
            (uiCameras[side].Viewport, uiCameras[side].FieldOfView) = (eyes[side].Viewport, eyes[side].FieldOfView);
        if (parentGO is null || bindType != BindType.AlwaysInViewField)
            return;
        float away = Maths.AngleBetween(head!.LocalEuler.Y, parentGO.LocalEuler.Y);
        // Turns by the excess over fieldViewAngle alone, eased by frame time. With a limit of 30,
        // a head at 50 and the holder at 0, the excess is 20, and a frame of 1/60 s turns the
        // holder about 3.3 degrees towards the head.
        parentGO.Turn(0, -MathF.CopySign(MathF.Max(0, MathF.Abs(away) - fieldViewAngle), away) * Maths.Clamp01(10 * Clock.Delta), 0);
    }

    protected override void OnDisable()
    {
        // These hang from the head, not the holder, so they need destroying on their own.
        Array.ForEach(uiCameras, camera => camera.Owner.Destroy());
        initialized = false;
        SceneObject? holder = parentGO;
        (parentGO, uiCameras) = (null, []);
        if (holder is null || holder.IsDestroyed || !holder.ActiveInScene)
            return;
        // Taken out first, because it is a child of the holder destroyed next.
        if (!Owner.IsDestroyed)
            Owner.SetParent(null, keepWorldPose: true);
        holder.Destroy();
    }

    private void Hang()
    {
        if (World.Find<VRCamera>() is not { } rig || Owner.AllBelow<SceneCanvas>().FirstOrDefault() is not { } canvas)
            return;
        (vrCameraGO, head, eyes) = (rig, rig.vrCameraHeading, rig.cameras);
        // Overlay reads head, so this must follow the assignment above.
        uiCameras = [.. eyes.Select(Overlay)];
        SetLayerRecursively(canvas.Owner, Layers.TransparentFX);

        Camera? eye = eyes.LastOrDefault();
        // Scales with the eye's offset from the head: 0.07 gives 5, and 0.035 gives 2.5.
        float distance = (eye?.Owner.LocalPosition.Length() ?? 0.07f) / 0.07f * 5;
        // World size of one canvas unit, from the height visible at that distance. A field of 100
        // degrees at 5 shows about 11.9, so a canvas 600 high gets about 0.02.
        float unit = MathF.Tan((eye?.FieldOfView ?? 100) / 2 * Maths.RadiansPerDegree) * distance * 2 * scale / canvas.Size.Y;
        // Half the canvas's angular width and a fifth more: a half-width of 50 degrees lets the
        // head turn 60.
        fieldViewAngle = MathF.Atan(canvas.Size.X * unit / 2 / distance) * Maths.DegreesPerRadian * 1.2f;

        // Under the head the panel follows every movement; under the rig the head can turn away
        // from it.
        parentGO = (bindType == BindType.FixedInCenter ? head : rig.Owner).Create("Panel holder");
        if (bindType != BindType.FixedInCenter)
            parentGO.LocalEuler = bindType == BindType.FixedOrientation ? head.LocalEuler : new(0, head.LocalEuler.Y, 0);
        Owner.SetParent(parentGO);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (canvas.Owner.LocalPosition, canvas.Owner.LocalScale) = (new(0, 0, distance), new(unit));
        initialized = true;
    }

    /// <summary>
    /// One depth above its eye and with no backdrop, so the panel is drawn over the eye's picture.
    /// </summary>
    private Camera Overlay(Camera eye) => head!.Create("Panel camera", eye.Owner.LocalPosition)
        .Add(new Camera { Layers = LayerMask.Of(Layers.TransparentFX), Backdrop = Backdrop.None, Depth = eye.Depth + 1 });
}
