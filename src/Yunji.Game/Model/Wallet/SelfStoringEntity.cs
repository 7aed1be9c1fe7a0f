using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>A record that stores itself whenever a property is set, except while it is being read.</summary>
public abstract class SelfStoringEntity(string storeKey) : BaseEntity, IJsonOnDeserializing, IJsonOnDeserialized
{
    protected bool Loading { get; private set; }

    public void Store()
    {
        if (!Loading) Util.SetStore(storeKey, this);
    }

    protected void Set<T>(out T masked, T value)
    {
        masked = value;
        Store();
    }

    void IJsonOnDeserializing.OnDeserializing() => Loading = true;

    void IJsonOnDeserialized.OnDeserialized() => Loading = false;
}
