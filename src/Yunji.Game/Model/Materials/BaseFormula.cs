namespace Yunji.Game;

/// <summary>What making one piece consumes.</summary>
public class BaseFormula
{
    public List<FormulaItem> formulaItems = [];
}

public class FormulaItem : BaseEntity
{
    public string rawMaterialId = "";
    public int num = 1;
}
