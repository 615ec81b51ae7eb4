using Lumenfall.Desktop;

namespace Lumenfall.Tests;

public sealed class FacingTests
{
    [Fact]
    public void OnlyTrianglesTurnedAwayFromTheEyeAreLeftOut()
    {
        var random = new Random(4);
        foreach (var mesh in new[] { Mesh.Cylinder(0.32f, 0.1f, 20), Mesh.Cylinder(0.32f, 0.1f, 20, squareFaces: true), Mesh.Box(new(0.9f, 0.32f, 0.45f)) })
        {
            var faces = Facing.PlanesOf(mesh);
            for (int trial = 0; trial < 50; trial++)
            {
                var turn = Quaternion.Normalize(new((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f));
                var world = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((float)random.NextDouble() * 4 - 2, 0.1f, (float)random.NextDouble() * 6 - 3);
                var eye = new Vector3(0, 6.6f, -9.6f);
                Matrix4x4.Invert(world, out var toOwn);
                var seenFrom = Vector3.Transform(eye, toOwn);

                // The corners' normals point out, so they say which way each triangle looks; on the rim, where a triangle's
                // corners lean a little to one side, only roughly.
                for (int t = 0; t < mesh.Indices.Length; t += 3)
                {
                    var corners = mesh.Indices.Skip(t).Take(3).ToArray();
                    var outward = Vector3.Normalize(corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Normals[i]));
                    var middle = corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Positions[i]) / 3;
                    float towards = Vector3.Dot(outward, Vector3.Normalize(seenFrom - middle));
                    bool kept = Facing.MayFace(faces[t / 3], seenFrom, Facing.Slack(seenFrom));
                    if (towards > 0.06f)
                        Assert.True(kept, $"a triangle facing the eye was left out ({towards})");
                    else if (towards < -0.06f)
                        Assert.False(kept, $"a triangle turned away was kept ({towards})");
                }
            }
        }
    }

    [Fact]
    public void ACoinSeenNearlyAlongItsAxisIsItsNearFaceWithTwoDiscsBehindItInPlaceOfItsRim()
    {
        const float Half = 0.05f;
        var coin = Mesh.Cylinder(0.32f, 2 * Half, 16, squareFaces: true);
        var form = coin.FaceOn!;
        Assert.Null(Mesh.Cylinder(0.42f, 0.16f, 24).FaceOn);

        // Further off the axis the discs would part at the band's sides by more than a hundredth of the radius.
        Assert.InRange(form.Within, 58, 64);
        foreach (var (degrees, serves) in new[] { (0f, true), (55f, true), (-55f, true), (66f, false), (90f, false), (125f, true), (180f, true) })
        {
            float angle = float.DegreesToRadians(degrees);
            Assert.Equal(serves, form.Serves(new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 5));
        }

        foreach (float side in new[] { 1f, -1f })
        {
            var eye = new Vector3(0.8f, 0.5f, 3 * side);
            Assert.Equal([side * Half], DepthsSeen(form.Faces, eye));
            var edge = form.EdgeToward(eye);
            var discs = DepthsSeen(edge, eye).Select(z => z * side).Order().ToArray();
            Assert.Equal(2, discs.Length);
            Assert.Equal(0, discs[1]);
            Assert.InRange(discs[0], -Half, -Half * 0.7f);
            Assert.True(SeenTriangles(form.Faces, eye) + SeenTriangles(edge, eye) < SeenTriangles(coin, eye) / 2);
        }
    }

    [Fact]
    public void TheHalvesOfTheBandsDiscsHoldAllThatTheEyeSeesOfThemPastTheFace()
    {
        const float Radius = 0.32f, Half = 0.05f;
        var form = Mesh.Cylinder(Radius, 2 * Half, 16, squareFaces: true).FaceOn!;

        // The worst eyes: as far off the axis as the form serves, and turned halfway between two of the halves' directions,
        // where the crescent's horns reach furthest back past the middle of the half drawn; and some turned anyhow, nearer in.
        float step = MathF.Tau / FaceOnForm.Directions, most = float.DegreesToRadians(form.Within) - 1e-4f;
        var eyes = new List<(float Off, float Round)>();
        for (int k = 0; k < FaceOnForm.Directions; k += 5)
        {
            foreach (float nudge in new[] { -1e-3f, 1e-3f })
                eyes.Add((most, (k + 0.5f) * step + nudge));
        }
        var random = new Random(7);
        for (int trial = 0; trial < 40; trial++)
            eyes.Add(((float)random.NextDouble() * most, (float)random.NextDouble() * MathF.Tau));

        foreach (var (off, round) in eyes)
        {
            foreach (float side in new[] { 1f, -1f })
            {
                var eye = new Vector3(MathF.Sin(off) * MathF.Cos(round), MathF.Sin(off) * MathF.Sin(round), side * MathF.Cos(off)) * 8;
                var edge = form.EdgeToward(eye);
                var seen = Seen(edge, eye).ToArray();
                foreach (float depth in DepthsSeen(edge, eye))
                {
                    // The outline of the half drawn at this depth, and how far the face's outline looks moved over the disc.
                    var outline = seen.SelectMany(t => edge.Indices.Skip(3 * t).Take(3)).Where(i => edge.Positions[i].Z == depth)
                        .Select(i => new Vector2(edge.Positions[i].X, edge.Positions[i].Y)).Distinct().ToArray();
                    Assert.Equal(4, outline.Length);
                    var moved = new Vector2(eye.X, eye.Y) / MathF.Abs(eye.Z) * (Half - side * depth);

                    // What the eye sees of the disc lies between the horns, where the two outlines meet, and the disc's edge.
                    var towards = Vector2.Normalize(moved);
                    var across = new Vector2(-towards.Y, towards.X);
                    float back = moved.Length() / 2, wide = MathF.Sqrt(Radius * Radius - back * back);
                    foreach (float sign in new[] { -1f, 1f })
                    {
                        var horn = -back * towards + sign * wide * across;
                        Assert.True(Inside(outline, horn * 0.9999f), $"the horn at {horn} of the band seen from {eye} is not drawn");
                    }
                    for (float a = 0; a < MathF.Tau; a += 0.01f)
                    {
                        var point = Radius * 0.999f * new Vector2(MathF.Cos(a), MathF.Sin(a));
                        if ((point + moved).Length() > Radius)
                            Assert.True(Inside(outline, point), $"a point of the band at {point} seen from {eye} is not drawn");
                    }
                }
            }
        }
    }

    // Whether a point lies within a convex outline, whichever way round its corners go.
    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        var centre = outline.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / outline.Length;
        var sorted = outline.OrderBy(corner => MathF.Atan2(corner.Y - centre.Y, corner.X - centre.X)).ToArray();
        for (int i = 0; i < sorted.Length; i++)
        {
            var (a, b) = (sorted[i], sorted[(i + 1) % sorted.Length]);
            if (Vector2.Cross(b - a, point - a) < -1e-5f)
                return false;
        }
        return true;
    }

    private static IEnumerable<int> Seen(Mesh mesh, Vector3 eye)
    {
        var faces = Facing.PlanesOf(mesh);
        return Enumerable.Range(0, faces.Length).Where(t => Facing.MayFace(faces[t], eye, Facing.Slack(eye)));
    }

    private static int SeenTriangles(Mesh mesh, Vector3 eye) => Seen(mesh, eye).Count();

    private static float[] DepthsSeen(Mesh mesh, Vector3 eye) =>
        [.. Seen(mesh, eye).SelectMany(t => mesh.Indices.Skip(3 * t).Take(3)).Select(i => mesh.Positions[i].Z).Distinct().Order()];
}
