/*
 * Draws a skeleton's slots and keeps its points, child transforms that follow bones, in place.
 * Both start from the pose in the drawing's space and pass through RootToObject, which adds the
 * carrying bone once Ride has set one. Draw reads the carrier's pose afresh each time, whereas
 * points move only when PlacePoints runs, at creation and after each sampled pose. A rider's
 * points thus use whatever pose the carrier has at that moment.
 */
namespace Brackwen.Engine;

public sealed partial class Skeleton
{
    private const int RootBone = 0;

    // The drawing counts pixels downward; sprites count them upward, and objects count units.
    private static readonly Matrix3x2 SpriteToDrawing = Matrix3x2.CreateScale(1, -1);
    private static readonly Matrix3x2 DrawingToObject = Matrix3x2.CreateScale(new Vector2(1, -1) / Sprite.PixelsPerUnit);

    private readonly Transform[] points;
    private Skeleton? mount;
    private int saddle;

    public Color FillColor { get; set; } = Color.White;

    /// <summary>How far <see cref="FillColor"/> covers the figure, from 0 to 1.</summary>
    public float FillPhase { get; set; }

    private Matrix3x2 RootToObject => mount is null ? DrawingToObject : mount.pose.MatrixOf(saddle) * DrawingToObject;

    /// <summary>Lets a bone of another skeleton, which stands at the same place, carry this one: a torso on its legs.</summary>
    public void Ride(Skeleton carrier, string bone)
    {
        int index = Array.FindIndex(carrier.Data.Rig.Bones, candidate => candidate.Name == bone);
        if (index == Rig.None)
            carrier.ReportMissing("bone", bone);
        else
            (mount, saddle) = (carrier, index);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        var rootToScreen = RootToObject * toScreen;
        var slots = Data.Rig.Slots;
        // The colour's alpha scales the phase: phase 1 with alpha 0.5 covers half.
        float fill = Math.Clamp(FillPhase, 0, 1) * FillColor.A;
        for (int i = 0; i < slots.Length; i++)
        {
            int part = pose.PartOf(i), bone = slots[i].Bone;
            var tint = color with { A = color.A * pose.AlphaOf(bone) };
            if (part == Rig.None || tint.A <= 0)
                continue;

            var (picture, silhouette) = Data.Part(part);
            var matrix = SpriteToDrawing * pose.MatrixOf(bone) * rootToScreen;
            float cover = slots[i].Fills ? fill : 0;
            // At full cover the silhouette alone is drawn; at 0.25 the picture goes first and the
            // silhouette over it, at a quarter of the tint's alpha.
            if (cover < 1)
                list.Add(picture, picture.Bounds, matrix, tint.Premultiplied());
            if (cover > 0)
                list.Add(silhouette, silhouette.Bounds, matrix, (tint * (FillColor with { A = cover })).Premultiplied());
        }
    }

    private void CreatePoints(Transform parent)
    {
        for (int i = 0; i < points.Length; i++)
        {
            string name = Data.Rig.Points[i].Name;
            // Points that share a name share one transform, since the first is already parented
            // when Find looks for the second.
            points[i] = parent.Find(name) ?? new SceneObject(name).Transform;
            points[i].SetParent(parent);
        }

        PlacePoints();
    }

    private void PlacePoints()
    {
        var rootToObject = RootToObject;
        for (int i = 0; i < points.Length; i++)
        {
            var point = Data.Rig.Points[i];
            // Points of other skins are passed over, so under a shared name they don't overwrite
            // the place set for the current skin.
            if (point.Skin is not null && point.Skin != Skin)
                continue;

            // A point on the root holds still, also when the root is carried.
            var toObject = point.Bone == RootBone ? DrawingToObject : pose.MatrixOf(point.Bone) * rootToObject;
            points[i].LocalPosition = new Vector3(Vector2.Transform(new Vector2(point.X, point.Y), toObject), 0);
        }
    }
}
