/*
 * Adds garment pieces to MeshBuilder as extension methods, so that a suit's drawing action can
 * call them in turn. A piece shapes itself round the shared torso or in fixed body measures, then
 * goes to the chest, the cape or a mirrored pair of limbs. Larger pieces reuse smaller ones: a
 * shirt brings its sleeves and a kerchief its collar.
 */
namespace Gloomrun.Content.Models;

/// <summary>The pieces that suits are sewn from. Each hands itself to its bone.</summary>
internal static class Tailoring
{
    private static Blob Torso => Skeleton.Torso;

    extension(MeshBuilder m)
    {
        public void OnChest(Action shapes) => m.Group(shapes).On(Bone.Chest);

        public void Shirt(Color color, float sleeves = 0.55f)
        {
            m.Egg(Torso, color).On(Bone.Chest);
            m.Sleeves(color, sleeves);
        }

        public void Sleeves(Color color, float share)
        {
            // The share is of the whole arm. The length must stay above 0.06, or the cuff's points
            // would pass the shoulder's and fold the profile over.
            var length = Skeleton.ArmLength * share;
            m.Lathe([(0, -length), (0.094f, -length), (0.098f, -length + 0.03f), (0.088f, -0.03f), (0.05f, 0.03f), (0, 0.04f)], color)
                .At(Skeleton.Shoulder).OnBoth(Bone.RightArm);
        }

        public void Shorts(Color color, float waist = -22)
        {
            // The band covers the torso from its bottom at -90 up to the waist, so a higher waist
            // value means higher shorts.
            m.Band(Torso, -90, waist, color, 1.5f).On(Bone.Chest);
            m.Lathe([(0.08f, 0.17f), (0.108f, 0.18f), (0.115f, 0.32f)], color).At(0.125f, 0, 0).OnBoth(Bone.RightLeg);
        }

        public void Boots(Color color) =>
            m.Ellipsoid(0.132f, 0.105f, 0.185f, color).Turn(0, 12, 0).At(0.14f, 0.09f, 0.05f).OnBoth(Bone.RightLeg);

        public void Gloves(Color color) => m.Sphere(0.114f, color).At(Skeleton.Paw).OnBoth(Bone.RightPaw);

        public void Skirt(Color color, float flare = 0.38f) =>
            m.Vase(color, (0, 0.2f), (flare - 0.02f, 0.2f), (flare, 0.24f), (0.3f, 0.4f), (0.24f, 0.54f)).Scale(1, 1, 0.9f).On(Bone.Chest);

        // Radius and squash follow the skirt's, so an equal flare lays the hoop along its rim.
        public void Hem(Color color, float flare = 0.38f, float thickness = 0.035f) =>
            m.Hoop(flare - 0.01f, thickness, color).Scale(1, 1, 0.9f).At(0, 0.23f, 0).Outline(0.6f).On(Bone.Chest);

        public void Belt(Color color, Color buckle) => m.OnChest(() =>
        {
            m.Band(Torso, -26, -12, color, 3);
            // -19 is the middle of the belt's -26 to -12, and the lift of 4 puts the buckle above
            // its 3.
            m.Spot(Torso, 0, -19, 13, 10, buckle, 4);
        });

        public void Buttons(Color color, float across = 0) => m.OnChest(() =>
        {
            for (var i = 0; i < 2; i++) m.Spot(Torso, across, 24 - i * 21, 5.5f, 5, color, 4);
        });

        public void Collar(Color color, float thickness = 0.055f) =>
            m.Hoop(0.2f, thickness, color).Turn(8, 0, 0).At(0, 0.73f, 0.01f).Outline(0.5f).On(Bone.Chest);

        public void Kerchief(Color color)
        {
            m.Collar(color, 0.045f);
            m.Petal(0.12f, 0.2f, color, 0.3f).Turn(168, 0, 0).At(0, 0.69f, 0.215f).Outline(0.6f).On(Bone.Chest);
        }

        // The egg is moved down, tilted and moved back up, so it swings about a point at height
        // 0.76 near its top instead of about the feet.
        public void Cape(Color color, float width = 0.42f) =>
            m.Egg(new Blob(new(0, 0.46f, 0), new(width * 0.95f, 0.38f, 0.05f), Pear: 0.9f), color)
                .At(0, -0.76f, 0).Turn(20, 0, 0).At(0, 0.76f, -0.19f).On(Bone.Cape);
    }
}
