namespace Ivra.Tables;

/// <summary>A lesser skill that a skill level brings with it.</summary>
public sealed class OptionSkillData(JSONObject? row) : BaseSkillData(row);

public sealed class OptionSkillTable() : BaseQLTable<OptionSkillData>("202_optionSkill", row => new(row));
