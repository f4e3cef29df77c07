namespace Lessons.Toolkit;

public sealed partial class UTBasic
{
    public Sub mySub = new();
    public Base myBase = new();
    public A a = new();
    public B b = new();
    public FamilyMember familyMember;

    public enum FamilyMember { Father, Monther, Son }

    public void MyProperty()
    {
        var student = new Student();
        Log.Info("学生年龄1 = " + student.age);
        student.age = 20;
        Log.Info("学生年龄2 = " + student.age);
        Log.Info("学生是否成人 = " + student.isAdult);
    }

    public void AsIsHandle()
    {
        if (mySub is not Base converted) return;
        Log.Info("转换成功");
        myBase = converted;
    }

    public void EnumHandle()
    {
        familyMember = FamilyMember.Father;
        Log.Info(familyMember switch
        {
            FamilyMember.Father => "Dad",
            FamilyMember.Monther => "Mon",
            _ => "Son",
        });
    }

    public void TClassHandle()
    {
        Log.Info("myValue_1 = " + new Value<int>().getValue(1));
        Log.Info("myValue_2 = " + new Value<string>().getValue("abc"));
        Log.Info("myValue2 = " + new Value2().getValue(2));

        var myValue3 = new Value3<int>();
        Log.Info("myValue3_1 = " + myValue3.getValue(0));
        Log.Info("myValue3_2 = " + myValue3.getValue2("abc"));
        Log.Info("myValue3_3 = " + myValue3.getValue3("abc"));
        Log.Info("myValue3_4 = " + myValue3.getValue4("abc"));
    }

    public void TWhere() => new Fan<UTBasic>().getAge(100);

    public class Base;

    public sealed class Sub : Base;

    public sealed class A;

    public sealed class B;

    /// <summary>A property whose setter does more than store.</summary>
    public sealed class Student : Component
    {
        private const int OldestMinor = 17;

        public bool isAdult;

        public int age
        {
            get;
            set
            {
                field = value;
                if (value > OldestMinor) isAdult = true;
            }
        }
    }

    /// <summary>A generic class.</summary>
    public sealed class Value<T> : Component
    {
        public T getValue(T value) => value;
    }

    /// <summary>A generic operation.</summary>
    public sealed class Value2 : Component
    {
        public T getValue<T>(T value) => value;
    }

    /// <summary>Generic operations in a generic class.</summary>
    public sealed class Value3<T> : Component
    {
        public T? t;

        public T getValue(T value) => value;

        public U getValue2<U>(U value) => value;

        public U getValue3<U>(U value) => value;

        public T? getValue4<U>(U value) => t;
    }

    /// <summary>A constraint on a type argument.</summary>
    public sealed class Fan<T> where T : Component
    {
        public U getAge<U>(U age) => age;
    }
}
