/*
 * Shows the yard through three cameras, each with its own buffer script, and composes the screen
 * with a fourth. The views see only the Default layer and the main camera only TransparentFX, so
 * neither draws the other's objects. The views' depths run from -3 to -1, which puts the two small
 * ones after the full-size one.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The yard through the reduced buffer, with two small views from above, under a caption at full resolution.</summary>
public static class ReducedResolutionScene
{
    public const string Name = "ReducedResolution";

    public static void Build(Scene scene)
    {
        Yard.Build(scene);
        AddView(new(0, 3, -9), pitch: 8, Rect.Unit, depth: -3).Add(new SetRes());
        AddView(new(0, 30, 0), pitch: 90, new(0.02f, 0.04f, 0.18f, 0.32f), depth: -2).Add(new SetSceneBuffer());
        // Viewports are fractions of the whole: the left inset spans 0.02 to 0.2 across and this
        // one 0.74 to 0.98, so both keep a side margin of 0.02.
        AddView(new(0, 14, -24), pitch: 32, new(0.74f, 0.04f, 0.24f, 0.32f), depth: -1).Add(new SetChild());

        SceneObject screen = scene.Create("Main Camera");
        (screen.Tag, screen.Layer) = (Camera.MainTag, Layers.TransparentFX);
        screen.Add(new Camera { Layers = LayerMask.Of(Layers.TransparentFX), Backdrop = Backdrop.Color });
        screen.Create("Picture").Add(new Model(Mesh.Quad(1, 1), Material.Unlit(Color.White))).Owner.Add(new GetRes());
        screen.Add(new GUISizer
        {
            Image = Sheet.Paint(1920, 110, new(-960, -55, 1920, 110), sheet =>
            {
                sheet.Fill(HudKit.Glass);
                sheet.Text("Drawn small and enlarged without smoothing", 0, 0, 34, UiKit.Ink);
            }),
        });

        SceneObject AddView(Vector3 place, float pitch, Rect viewport, float depth)
        {
            SceneObject view = scene.Create("View", place);
            view.LocalEuler = new(pitch, 0, 0);
            return view.Add(new Camera { Layers = LayerMask.Of(Layers.Default), Viewport = viewport, Depth = depth }).Owner;
        }
    }
}
