namespace Orvane.Content;

/// <summary>The figures that the character can wear, each with its animator and a bag of its own.</summary>
public static class SkinModels
{
    public static Template Of(SkinLook look) => new(look.Id, figure =>
    {
        figure.Add(new MeshRenderer(look.Mesh));
        figure.Animated(PeopleGraphs.Ranger);

        // Animals lie across the rack, where they stay clear of the head and show their sides to the camera.
        var bag = figure.AddChild("Bag");
        bag.AddChild("CarryHolder", People.BackpackTop).LocalRotation = Rotations.Yaw(90);
        bag.Model("Backpack", People.Backpack);
        bag.Add(new Bag { _captureAnimalSoundRef = Sounds.Capture });
    });
}
