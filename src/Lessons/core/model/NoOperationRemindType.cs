namespace Lessons.Core;

/// <summary>Which age group is reminded after a while without a touch.</summary>
public enum NoOperationRemindType { OldAge, SmallAge, OldAgeAndSmallAge, Null }
