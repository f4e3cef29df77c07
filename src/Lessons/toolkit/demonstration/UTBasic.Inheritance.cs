namespace Lessons.Toolkit;

public sealed partial class UTBasic
{
    /// <summary>The contract at the top of the demonstration's hierarchy.</summary>
    public interface UTInterface
    {
        int intData { get; set; }

        void UTIMethod();
    }

    /// <summary>Has a virtual, an abstract and a final operation.</summary>
    public abstract class Demo : Component, UTInterface
    {
        public abstract int intData { get; set; }

        public void UTIMethod() => Log.Info("实现接口的方法");

        public virtual void UTVirtualMethod() => Log.Info("Demo类 UTVirtualMethod");

        public abstract void UTAbstractMethod();

        public void UTSealedMethod() { }
    }

    /// <summary>Overrides all that can be overridden.</summary>
    public class SubDemo : Demo
    {
        public int _demoData;

        public override int intData
        {
            get => 10;
            set => _demoData = value;
        }

        public override void UTVirtualMethod()
        {
            base.UTVirtualMethod();
            Log.Info("重写虚方法，SubDemo UTVirtualMethod");
        }

        public override void UTAbstractMethod() => Log.Info("重写抽象方法，SubDemo UTAbstractMethod");

        public void VirtualAbstractHandle()
        {
            UTVirtualMethod();
            UTAbstractMethod();
            Log.Info($"intData = {intData}");
            intData = 20;
            Log.Info($"_demoData = {_demoData}");
        }
    }

    /// <summary>Overrides an override.</summary>
    public sealed class SubSubDemo : SubDemo
    {
        public override void UTAbstractMethod() => Log.Info("重写抽象方法，SubSubDemo UTAbstractMethod");

        protected override void OnFirstActive() => UTAbstractMethod();
    }
}
