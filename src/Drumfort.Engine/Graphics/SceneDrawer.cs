/*
 * Turns the node tree into one frame's draw list. Gather walks the tree once, listing world
 * renderers and setting canvases aside; the world is then painted by depth and each canvas subtree
 * in tree order. Both paths end in the private Draw, which loads the painter's state afresh for
 * each renderer, so SpaceTransform must be set before either begins.
 */
using System.Runtime.InteropServices;

namespace Drumfort.Engine.Graphics;

/// <summary>Walks the scene and fills the draw list: the world by depth, then the canvases over it.</summary>
internal sealed class SceneDrawer
{
    private const float WorldScaleWithoutCamera = 120f;

    private readonly Painter _painter = new();
    private readonly List<Placed> _world = [];
    private readonly List<Canvas> _canvases = [];
    private readonly Action<Renderer> _draw;

    public SceneDrawer() => _draw = renderer => renderer.Draw(_painter);

    public DrawList Draw(Runtime runtime)
    {
        var camera = Camera.Main;
        var screen = new Rect(Vector2.Zero, runtime.ScreenSize);
        // Flips y from up to down: on a screen 1080 high, y 0 lands at 1080 and y 1080 at 0.
        var toPixels = new Matrix3x2(1, 0, 0, -1, 0, screen.Height);
        runtime.Textures.Trim();
        _painter.List.Begin(screen.Size, camera?.Background ?? Color.Black);
        _painter.CanvasScale = Canvas.Main?.Scale ?? 1f;
        // The fallback multiplies by CanvasScale, so that has to be set first.
        _painter.WorldScale = camera?.PixelsPerUnit ?? WorldScaleWithoutCamera * _painter.CanvasScale;

        _world.Clear();
        _canvases.Clear();
        Gather(runtime.Root, Matrix3x2.Identity, 0);
        if (camera is { IsRunning: true })
        {
            _painter.SpaceTransform = camera.WorldToScreenMatrix * toPixels;
            // Greater depth comes first, so smaller Z ends up on top. Span sorting is not stable,
            // hence Order: at equal depth, whatever was gathered earlier is painted first.
            CollectionsMarshal.AsSpan(_world).Sort(static (a, b) => (b.Depth, a.Order).CompareTo((a.Depth, b.Order)));
            foreach (var placed in _world)
                Draw(placed.Renderer, placed.Matrix, screen, Color.White, Shade.Normal);
        }
        foreach (var canvas in _canvases)
        {
            _painter.SpaceTransform = canvas.ToScreenMatrix * toPixels;
            DrawInOrder(canvas, Matrix3x2.Identity, screen, 1f, Shade.Normal);
        }
        return _painter.List;
    }

    private void Gather(Node node, in Matrix3x2 parentMatrix, float depth)
    {
        // A canvas ends the walk here, so nothing under it is drawn as part of the world.
        if (node is Canvas canvas)
        {
            _canvases.Add(canvas);
            return;
        }
        var matrix = node.LocalMatrix * parentMatrix;
        depth += node.LocalPosition.Z;
        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsRunning: true } renderer)
                _world.Add(new Placed(renderer, matrix, depth, _world.Count));
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Gather(child, matrix, depth);
        }
    }

    private void DrawInOrder(Node node, in Matrix3x2 parentMatrix, Rect clip, float alpha, Shade shade)
    {
        if (node.Get<CanvasGroup>() is { } group)
        {
            // Alphas multiply down the tree, 0.5 within 0.5 giving 0.25, while grey, once set,
            // holds for the whole subtree.
            alpha *= group.Alpha;
            shade = group.Greyscale ? Shade.Grey : shade;
        }
        if (alpha <= 0)
            return;
        var matrix = node.LocalMatrix * parentMatrix;
        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsRunning: true } renderer)
                Draw(renderer, matrix, clip, Color.White.WithAlpha(alpha), shade);
        }
        // Narrowed only after the node's own renderers have drawn, so this clip binds its children
        // but not itself.
        if (node is UiNode { ClipsChildren: true } clipper)
            clip = clip.Intersect(clipper.LocalRect.Transform(matrix * _painter.SpaceTransform));
        foreach (var child in node.ChildList)
        {
            if (child.Active && !clip.IsEmpty)
                DrawInOrder(child, matrix, clip, alpha, shade);
        }
    }

    private void Draw(Renderer renderer, in Matrix3x2 matrix, Rect clip, Color tint, Shade shade)
    {
        _painter.Transform = matrix * _painter.SpaceTransform;
        _painter.Clip = clip;
        _painter.Tint = tint;
        _painter.Shade = shade;
        Runtime.Current.Guard(renderer, _draw);
    }

    private readonly record struct Placed(Renderer Renderer, Matrix3x2 Matrix, float Depth, int Order);
}
