using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>The base of configuration assets: records of the data folder that are validated as they are read.</summary>
public abstract class ImprovedDataAsset : IValidated
{
    /// <summary>The asset itself, once it has been validated.</summary>
    [JsonIgnore]
    public ImprovedDataAsset? data { get; private set; }

    public virtual void OnValidate() => data = this;
}
