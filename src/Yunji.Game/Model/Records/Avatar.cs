/*
 * Holds the look of a disciple as part names and colours, starting from a male default that the
 * gender constructor adjusts.
 */
namespace Yunji.Game;

public enum Gender { Male, Female }

/// <summary>The parts and colours of a disciple's layered figure.</summary>
public class Avatar
{
    public Gender gender;
    public string? heroName;
    public string face = "Face/Male/0";
    public string hair = "0";
    public string clothes = "MaleClothes0";
    public string skinColor = "#FFF";
    public string hairColor = "#FFF";
    public string? clothesColor;
    public string? pantsColor;
    public List<string> ext = [];

    public Avatar() { }

    public Avatar(Gender gender)
    {
        this.gender = gender;
        // Only face and clothes differ for a woman; hair and colours keep the field defaults.
        if (gender == Gender.Female) (face, clothes) = ("Face/Female/0", "FemaleClothes0");
    }

    public Avatar DeepCopy()
    {
        var copy = (Avatar)MemberwiseClone();
        // MemberwiseClone copies just the reference to this list, so without a new one both
        // figures would share it.
        copy.ext = [.. ext];
        return copy;
    }

    public override string ToString() => Util.ToJson(this);
}
