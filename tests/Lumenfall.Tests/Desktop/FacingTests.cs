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
            var discs = DepthsSeen(form.Edge, eye).Select(z => z * side).Order().ToArray();
            Assert.Equal(2, discs.Length);
            Assert.Equal(0, discs[1]);
            Assert.InRange(discs[0], -Half, -Half * 0.7f);
            Assert.True(SeenTriangles(form.Faces, eye) + SeenTriangles(form.Edge, eye) < SeenTriangles(coin, eye) / 2);
        }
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
