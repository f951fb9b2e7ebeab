namespace Brackwen.Libs.Glue;

/// <summary>A description of skeletal animations, by the name of their skeleton.</summary>
public sealed class SkeletonDesc
{
    public Dictionary<string, CAni> Ani = [];
    public Dictionary<string, CEvents> Events = [];

    /// <summary>A time for each animation, by its name.</summary>
    public sealed class CAni : Dictionary<string, float>;

    /// <summary>The events of each animation, by its name.</summary>
    public sealed class CEvents : Dictionary<string, List<CEvents.Item>>
    {
        public sealed class Item
        {
            public string? Name;
            public float Time;
        }
    }
}
