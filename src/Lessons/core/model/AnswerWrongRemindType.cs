namespace Lessons.Core;

/// <summary>Which age group is reminded after a wrong answer.</summary>
public enum AnswerWrongRemindType { OldAge, SmallAge, OldAgeAndSmallAge, Null }
