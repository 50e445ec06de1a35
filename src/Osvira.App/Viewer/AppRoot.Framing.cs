using Osvira.Engine;

namespace Osvira.App.Viewer;

// Putting a found part in sight: from the side where it shows, as large as the space above the window allows.
public sealed partial class AppRoot
{
    /// <summary>Points spread over a found part's surface, by which its visibility from a viewpoint is judged.</summary>
    private const int FramingSamples = 48;

    /// <summary>More points, to find nearly all that covers a part once a view is chosen.</summary>
    private const int CoverSamples = 400;

    /// <summary>The share of the part's near side that must be seen for a view to be taken without looking further.</summary>
    private const float ClearView = 0.9f;

    /// <summary>Below this share of its near side in sight, what covers the part is faded.</summary>
    private const float EnoughInSight = 0.75f;

    /// <summary>How much of the open space a part may fill, so that its outline stays clear of the edges.</summary>
    private const float FillShare = 0.8f;

    /// <summary>How much of the open space a view that is fitted into it fills.</summary>
    private const float FitShare = 0.95f;

    /// <summary>The narrowest shape, width over height, of the screens that the preset views were made on.</summary>
    private const float NarrowestLook = 0.6f;

    /// <summary>The farthest that fitting a view into the open space backs away to, which a zoom can still reach.</summary>
    private const float FarthestFit = 12;

    /// <summary>The farthest, which shows the whole body.</summary>
    private const float FarthestLook = 7;

    /// <summary>
    /// Turns about the vertical from the front, in the order tried: the side of the body on which the part lies comes
    /// first, then its opposite, then the flanks and the corners between.
    /// </summary>
    private static readonly float[] FrontFirst = [0, 180, -90, 90, -45, 45, -135, 135];

    /// <summary>A view to fade through must show the part at least this squarely, against the view that shows it most so.</summary>
    private const float BroadSide = 0.8f;

    /// <summary>Tilts that look down on the body and up at it.</summary>
    private static readonly float[] AboveAndBelow = [90, -90];

    /// <summary>Rays across the open space, by which what stands between the camera and a part is found.</summary>
    private const int InFrontSamples = 32;

    /// <summary>The context that the last framing faded, and gives back before the next one.</summary>
    private readonly List<SceneObject> fadedForFraming = [];

    private readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

    private readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation);

    /// <summary>Looks at a part where it shows best, and fades what would still hide most of it.</summary>
    private void FrameHit(SceneObject found)
    {
        var surface = SurfaceOf(found, FramingSamples);
        var bounds = found.Renderer!.Bounds;
        var center = bounds.Center;
        var open = OpenArea();

        var views = new List<(Viewpoint View, float Share, float Facing, int Covers)>();
        foreach (var rotation in Rotations(center))
        {
            var view = ViewFrom(rotation, bounds, open);
            var covers = new HashSet<SceneObject>();
            var (share, facing) = ShareInSight(view, found, surface, open, covers);
            views.Add((view, share, facing, covers.Count));
            if (share >= ClearView)
                break;
        }
        // Where no view shows enough of the part, it is faded through from the side where the fewest parts are in
        // the way, among those from which it shows its breadth rather than its end.
        var clearest = views.MaxBy(view => view.Share);
        float broadest = views.Max(view => view.Facing);
        var (best, bestShare, _, _) = clearest.Share >= EnoughInSight
            ? clearest
            : views.Where(view => view.Facing >= BroadSide * broadest)
                .OrderBy(view => view.Covers).ThenByDescending(view => view.Share).First();

        mTransform.ResetAll();
        (Stage.Camera.Position, Stage.Camera.Rotation) = (best.Position, best.Rotation);
        mTransform.SetRotationCenter(center, Default_Center: false);
        FadeCovers(found, best, bestShare < EnoughInSight ? SurfaceOf(found, CoverSamples) : [], open);
    }

    /// <summary>A view just shown is placed where it is drawn only by the next frame, and fitted then, from the start.</summary>
    private bool fitOnNextFrame;

    public void FitOnNextFrame() => fitOnNextFrame = true;

    /// <summary>
    /// Brings what the view shows into the open space if it lies on the screen but reaches beyond that space: the camera
    /// backs away until it would fit, though no farther than a zoom could go, and slides so that it lies in the open
    /// space's middle. A view that reaches beyond the screen is a close look, and stays as it is.
    /// </summary>
    public void FitInOpenArea()
    {
        LayOutIfChanged();
        ShowToolbarButtons();
        var camera = Stage.Camera;
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var corner in mGORoot.VisibleParts().SelectMany(part => Corners(part.Renderer!.Bounds)))
        {
            if (Vector3.Dot(corner - camera.Position, camera.Forward) <= 0)
                continue;
            var at = Screen.Flip(camera.WorldToScreenPoint(corner));
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }
        var shown = new Rect(least.X, least.Y, most.X - least.X, most.Y - least.Y);
        var open = OpenArea();
        var center = camera.ViewCenter;
        if (Screen.Area.Intersect(shown) != shown)
        {
            // A close look reaches beyond the screen. On a screen narrower than those the views were made on, it keeps
            // what one of those would show across; elsewhere it stays as it is.
            float across = NarrowestLook * Screen.Height;
            if (Screen.Width >= across)
                return;
            shown = shown.Intersect(new(Screen.Flip(center).X - across / 2, 0, across, Screen.Height));
        }
        if (shown.IsEmpty || open.Intersect(shown) == shown)
            return;
        float scale = FitShare * Math.Min(open.Width / shown.Width, open.Height / shown.Height);
        var middle = Screen.Flip(shown.Center);

        float depth = Vector3.Dot(mTransform.RotCenter - camera.Position, camera.Forward);
        scale = Math.Min(Math.Max(scale, depth / FarthestFit), 1);
        // Where the middle of what shows comes to once the camera has backed away, and how far that is from where it belongs.
        var slide = center + (middle - center) * scale - Screen.Flip(open.Center);
        float farther = depth / scale;
        camera.Position += camera.Forward * (depth - farther) + (camera.Right * slide.X + camera.Up * slide.Y) * farther / camera.FocalLength;
    }

    /// <summary>
    /// The ways to look at a part, in the order tried: turned about the vertical, the part's own side of the body
    /// first, then from above and from below.
    /// </summary>
    private static IEnumerable<Quaternion> Rotations(Vector3 center)
    {
        float first = center.Z > 0 ? 180 : 0;
        foreach (float turn in FrontFirst)
            yield return Turn(Vector3.UnitY, first + turn);
        foreach (float tilt in AboveAndBelow)
            yield return Turn(Vector3.UnitY, first) * Turn(Vector3.UnitX, tilt);

        static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
    }

    /// <summary>Where the camera stands to see the part's middle at the middle of the open space, filling it.</summary>
    private Viewpoint ViewFrom(Quaternion rotation, Bounds bounds, Rect open)
    {
        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation), up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var center = bounds.Center;
        float halfWidth = 0, halfHeight = 0, nearest = 0;
        foreach (var corner in Corners(bounds))
        {
            var offset = corner - center;
            halfWidth = Math.Max(halfWidth, Math.Abs(Vector3.Dot(offset, right)));
            halfHeight = Math.Max(halfHeight, Math.Abs(Vector3.Dot(offset, up)));
            nearest = Math.Max(nearest, -Vector3.Dot(offset, forward));
        }
        float focal = Stage.Camera.FocalLength;
        float fit = Math.Max(halfWidth / (FillShare * open.Width / 2), halfHeight / (FillShare * open.Height / 2)) * focal;
        // No nearer than a zoom could come, so that a small part stays small.
        float distance = Math.Clamp(fit + nearest, nearest + TransformObject.NearestSurface, FarthestLook);

        // The open space's middle, from where the camera's line of sight is drawn, in pixels with y upward.
        var shift = (Screen.Flip(open.Center) - Stage.Camera.ViewCenter) * distance / focal;
        return new(center - forward * distance - right * shift.X - up * shift.Y, rotation);
    }

    /// <summary>
    /// The share of the near side's points that a ray from the camera reaches first, inside the open space; and how
    /// squarely the part faces the camera on average, which is least where it is seen end on.
    /// </summary>
    /// <param name="covers">Where given, gathers what the rays meet first instead.</param>
    private (float Share, float Facing) ShareInSight(
        Viewpoint view, SceneObject part, SurfacePoint[] surface, Rect open, HashSet<SceneObject>? covers)
    {
        var camera = Stage.Camera;
        var (position, rotation) = (camera.Position, camera.Rotation);
        (camera.Position, camera.Rotation) = (view.Position, view.Rotation);
        int near = 0, seen = 0;
        float facing = 0;
        foreach (var point in surface)
        {
            var toCamera = view.Position - point.Position;
            float squarely = Vector3.Dot(Vector3.Normalize(point.Normal), Vector3.Normalize(toCamera));
            if (!(squarely > 0))
                continue;
            near++;
            facing += squarely;
            if (!open.Contains(Screen.Flip(camera.WorldToScreenPoint(point.Position))))
                continue;
            var first = Stage.Raycast(new(view.Position, -Vector3.Normalize(toCamera)), toCamera.Length() + Constants.cMaxRayCastDistance);
            if (first == part || (first is not null && FadedIndexOf(first) >= 0))
                seen++;
            else if (first is not null)
                covers?.Add(first);
        }
        (camera.Position, camera.Rotation) = (position, rotation);
        return near == 0 ? (0, 0) : ((float)seen / near, facing / surface.Length);
    }

    /// <summary>
    /// Fades what hides the given points of the part's surface, and whatever stands nearer than all of the part in the open
    /// space, as the eyes may, even where the part itself shows well enough past it.
    /// </summary>
    private void FadeCovers(SceneObject found, Viewpoint view, SurfacePoint[] surface, Rect open)
    {
        var covers = new HashSet<SceneObject>();
        if (surface.Length > 0)
            ShareInSight(view, found, surface, open, covers);
        covers.UnionWith(InFrontOf(found, open));
        foreach (var cover in covers)
        {
            ListAsFaded(cover, cover.Renderer!.Material);
            cover.Renderer.Material = Transparency;
            fadedForFraming.Add(cover);
        }
    }

    /// <summary>
    /// The parts that show in the open space's band of the screen, between the toolbar's buttons too, not faded, nearer to
    /// the camera than any of the found part.
    /// </summary>
    private IEnumerable<SceneObject> InFrontOf(SceneObject found, Rect open)
    {
        var camera = Stage.Camera;
        float nearest = Corners(found.Renderer!.Bounds).Min(corner => Vector3.Dot(corner - camera.Position, camera.Forward));
        for (int i = 0; i < InFrontSamples; i++)
        {
            for (int j = 0; j < InFrontSamples; j++)
            {
                var point = Screen.Flip(new(
                    (i + 0.5f) * Screen.Width / InFrontSamples, open.Y + (j + 0.5f) * open.Height / InFrontSamples));
                if (Stage.TargetAt(point) != PointerTarget.Model)
                    continue;
                var ray = camera.ScreenPointToRay(point);
                float distance = float.PositiveInfinity;
                if (Stage.Raycast(ray, ref distance) is { } first && first != found && FadedIndexOf(first) < 0
                    && distance * Vector3.Dot(ray.Direction, camera.Forward) < nearest)
                    yield return first;
            }
        }
    }

    /// <summary>Gives back what the last framing faded, unless the user has since shown it again or it is gone.</summary>
    private void RestoreFramingFades()
    {
        foreach (var part in fadedForFraming)
        {
            if (TransObjArr.IndexOf(part) is >= 0 and int index)
                part.Renderer!.Material = UnlistFaded(index);
        }
        fadedForFraming.Clear();
    }

    /// <summary>Triangles' middles, evenly spread through the part's meshes, with the way their surface faces.</summary>
    private static SurfacePoint[] SurfaceOf(SceneObject part, int samples)
    {
        var renderer = part.Renderer!;
        var world = renderer.World;
        var points = new List<SurfacePoint>(samples);
        int triangles = renderer.Meshes.Sum(mesh => mesh.Indices.Length / 3);
        foreach (var mesh in renderer.Meshes)
        {
            int count = mesh.Indices.Length / 3, share = Math.Max(1, samples * count / Math.Max(1, triangles));
            for (int i = 0; i < share && count > 0; i++)
            {
                int first = 3 * (int)((long)i * count / share);
                Vector3 position = Vector3.Zero, normal = Vector3.Zero;
                for (int corner = first; corner < first + 3; corner++)
                {
                    position += mesh.Positions[mesh.Indices[corner]] / 3;
                    normal += mesh.Normals[mesh.Indices[corner]];
                }
                points.Add(new(Vector3.Transform(position, world), Vector3.TransformNormal(normal, world)));
            }
        }
        return [.. points];
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { -1, 1 }
        from y in new[] { -1, 1 }
        from z in new[] { -1, 1 }
        select box.Center + box.Extents * new Vector3(x, y, z);

    /// <summary>
    /// The screen between the name bar, the window and the toolbar, with y downward: between the columns, or under the
    /// rows along the top if that leaves more.
    /// </summary>
    /// <param name="above">Where something else along the bottom starts.</param>
    private Rect OpenArea(float? above = null)
    {
        var window = WindowArea;
        float top = SafeTop + NameBarHeight, bottom = Math.Min(AdSize.Standard.AtBottomOf(Screen).Y, above ?? float.MaxValue);
        float left = 0, right = Screen.Width;
        if (mShowBox && WindowBeside)
            right = window.X;
        else if (mShowBox)
            bottom = window.Y;
        Rect[] buttons =
        [
            .. toolbar.Buttons.Where(button => button.Owner.ActiveInHierarchy).Select(button => button.Bounds)
                .Where(bounds => bounds.Bottom > top && bounds.Y < bottom && bounds.Right > left && bounds.X < right),
        ];
        float middle = (left + right) / 2;
        var between = Beside(top);
        float underRows = buttons.Where(bounds => bounds.Center.Y < (top + bottom) / 2).Select(bounds => bounds.Bottom).DefaultIfEmpty(top).Max();
        var under = Beside(underRows);
        return under.Width * under.Height > between.Width * between.Height ? under : between;

        // From a height down, between the buttons at either side.
        Rect Beside(float from)
        {
            float start = left, end = right;
            foreach (var bounds in buttons.Where(bounds => bounds.Bottom > from))
            {
                if (bounds.Center.X < middle)
                    start = Math.Max(start, bounds.Right);
                else
                    end = Math.Min(end, bounds.X);
            }
            return new(start, from, Math.Max(1, end - start), Math.Max(1, bottom - from));
        }
    }
}
