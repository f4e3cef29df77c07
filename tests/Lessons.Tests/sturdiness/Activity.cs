/*
 * Tells the sturdiness tests which of two lessons to launch.
 */
namespace Lessons.Tests.Sturdiness;

public enum Activity { Book, Tangram }
