using Headway.Platform;

namespace Headway.Game.Train;

public partial class TrainColor
{
    /// <summary>One body pattern a train offers: its texture, its colour mask, and how it is painted.</summary>
    public sealed class MaskLineTemp
    {
        public string texture = "";

        public string mask = "";

        /// <summary>The two colours are painted through the mask.</summary>
        public bool colored = true;

        /// <summary>A flag picture shared by every train.</summary>
        public bool isFlags;

        /// <summary>What the designer's slot button shows for a slot on a pattern that is not coloured.</summary>
        public Sprite? notColoredSlotImage;
    }
}
