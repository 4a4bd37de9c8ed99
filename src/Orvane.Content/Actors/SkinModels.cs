namespace Orvane.Content;

/// <summary>The figures that the character can wear, each with its animator and a bag of its own.</summary>
public static class SkinModels
{
    /// <summary>At life size a full stack would reach off the screen and hide what lies ahead.</summary>
    private const float CarriedScale = 0.62f;

    /// <summary>Animals lie slantwise on the rack: clear of the head, and not end-on to the camera on the main roads.</summary>
    private const float RackYaw = 48;

    public static Template Of(SkinLook look) => new(look.Id, figure =>
    {
        figure.Add(new MeshRenderer(look.Mesh));
        figure.Animated(PeopleGraphs.Ranger);

        var bag = figure.AddChild("Bag");
        var holder = bag.AddChild("CarryHolder", People.BackpackTop);
        (holder.LocalRotation, holder.LocalScale) = (Rotations.Yaw(RackYaw), new Vector3(CarriedScale));
        bag.Model("Backpack", People.Backpack);
        bag.Add(new Bag { _captureAnimalSoundRef = Sounds.Capture });
    });
}
