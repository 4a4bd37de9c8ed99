namespace Orvane;

/// <summary>The two ways in which an animal changes hands: onto somebody's stack, or into an enclosure.</summary>
public static class AnimalFlights
{
    private const float ArcHeight = 2;

    /// <summary>Captures an animal and flies it to a height above a carrier's holder.</summary>
    public static Tween FlyOnto(this Animal animal, Node holder, float height, float duration)
    {
        animal.Capture();
        animal.MoveUnder(holder, duration);
        var midway = (holder.LocalPosition + animal.Node.LocalPosition) / 2;
        return animal.Node.ArcLocalTo(midway with { Y = height + ArcHeight }, new Vector3(0, height, 0), duration).Linear();
    }

    /// <summary>Flies an animal to a random spot on the floor of an enclosure, and confines it there.</summary>
    public static Tween FlyInto(this Animal animal, Node enclosure, Vector2 halfSize, float duration, float floorHeight = 0)
    {
        animal.MoveUnder(enclosure, duration);
        animal.Node.Rotation = Rotations.Yaw(animal.Node.Yaw);
        var spot = animal.Confine(halfSize);
        var midway = (spot / 2).Raised(animal.Node.LocalPosition.Y + ArcHeight);
        return animal.Node.ArcLocalTo(midway, spot.Raised(floorHeight), duration).Linear();
    }

    /// <summary>Creates an animal that is already in an enclosure, at a random spot.</summary>
    public static Animal SpawnCaged(this AnimalData kind, Node enclosure, Vector2 halfSize)
    {
        var animal = kind.Spawn(enclosure);
        animal.Node.LocalPosition = animal.Confine(halfSize);
        return animal;
    }

    // Carriers hold their animals at less than life size, so an animal takes on its new holder's scale as it flies.
    private static void MoveUnder(this Animal animal, Node holder, float duration)
    {
        animal.Node.Reparent(holder);
        animal.Node.ScaleTo(1, duration);
    }

    private static Vector3 Confine(this Animal animal, Vector2 halfSize)
    {
        animal.SetMovementBounds(halfSize.X, halfSize.Y);
        animal.ToggleAnimalCollider(false);
        return Dice.OnGround(halfSize.X, halfSize.Y);
    }
}
