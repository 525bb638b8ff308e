namespace Pedalforge.Game.Stores;

/// <summary>A bike picture fitted to a box of the given width, for the panels that show a store's bike.</summary>
public sealed class StoreBikePicture : Node
{
    public StoreBikePicture(float width)
    {
        Size = new(width, width * BikePicture.SpaceHeight / BikePicture.SpaceWidth);
        Bike = Add(new BikePicture().Scaled(width / BikePicture.SpaceWidth));
    }

    public BikePicture Bike { get; }
}
