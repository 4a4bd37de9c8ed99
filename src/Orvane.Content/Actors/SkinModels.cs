namespace Orvane.Content;

/// <summary>The figures that the character can wear, each with its animator and a bag of its own.</summary>
public static class SkinModels
{
    /// <summary>At life size a full stack would reach off the screen and hide what lies ahead.</summary>
    private const float CarriedScale = 0.62f;

    public static Template Of(SkinLook look) => new(look.Id, figure =>
    {
        figure.Add(new MeshRenderer(look.Mesh));
        figure.Animated(PeopleGraphs.Ranger);

        // Animals lie across the rack, where they stay clear of the head and show their sides to the camera.
        var bag = figure.AddChild("Bag");
        var holder = bag.AddChild("CarryHolder", People.BackpackTop);
        (holder.LocalRotation, holder.LocalScale) = (Rotations.Yaw(90), new Vector3(CarriedScale));
        bag.Model("Backpack", People.Backpack);
        bag.Add(new Bag { _captureAnimalSoundRef = Sounds.Capture });
    });
}
