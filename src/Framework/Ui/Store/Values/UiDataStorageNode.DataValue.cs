namespace Tessark.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>What every value slot can do, whatever it holds.</summary>
    public interface IDataValue
    {
        void RemapReference(ReferenceMap referenceMap);

        bool AcquireChanged();
    }

    /// <summary>A value slot: reads as what code wrote, else as its shared node, else as the designer's constant.</summary>
    public abstract class DataValue<TValue> : IDataValue
    {
        /// <summary>What the slot's fields hold while they are not in force; none for reference types.</summary>
        internal static readonly TValue Blank = default!;

        [Stored]
        public TValue constantValue = Blank;

        [Stored]
        public bool constantValueSet;

        [Stored]
        public UiDataStorageNodeValue<TValue>? referenceValue;

        protected TValue currentValue = Blank;

        private bool currentValueSet;
        private bool changed = true;

        /// <summary>Raised with the old and the new current value on every write.</summary>
        public event Action<TValue, TValue>? onAssigned;

        /// <summary>Raised when a write changes the current value, which is not always the value that was showing.</summary>
        public event Action<TValue, TValue>? onChanged;

        /// <summary>The designer's value. Writing it puts it in force and notifies nobody.</summary>
        public TValue Constant
        {
            get => constantValue;
            set => (constantValue, constantValueSet) = (value, true);
        }

        public virtual UiDataStorageNodeValue<TValue>? Reference => referenceValue.OrNone();

        public virtual bool Assigned => currentValueSet || constantValueSet || Reference is { Assigned: true };

        public virtual TValue Value
        {
            get
            {
                if (currentValueSet)
                    return currentValue;
                if (Reference is { Assigned: true } shared)
                    return shared.AssignedValue;
                if (constantValueSet)
                    return constantValue;
                throw new InvalidOperationException(
                    "Value has not been set. Either use the element's default value or check the value of 'Assigned' to see is a value is set"
                );
            }
            set
            {
                currentValueSet = true;
                Assign(value);
            }
        }

        /// <summary>Exact equality, in which NaN equals NaN and a destroyed engine object equals none.</summary>
        public static bool AreSame(TValue first, TValue second) =>
            EqualityComparer<TValue>.Default.Equals(first, second)
            || (!typeof(TValue).IsValueType && IsNone(first) && IsNone(second));

        public TValue ValueOr(TValue fallback) => Assigned ? Value : fallback;

        public bool SameValue(TValue value) => AreSame(value, currentValue);

        public void Assign(TValue value)
        {
            var old = currentValue;
            currentValue = value;
            onAssigned?.Invoke(old, value);
            if (SameValue(old))
                return;

            changed = true;
            onChanged?.Invoke(old, currentValue);
        }

        /// <summary>Withdraws what code wrote. Subscribers are told while the slot still reads the type's default.</summary>
        public void Unset()
        {
            if (!currentValueSet)
                return;

            Assign(Blank);
            currentValueSet = false;
        }

        public virtual bool AcquireChanged()
        {
            var wasChanged = changed;
            changed = false;
            return wasChanged;
        }

        public virtual void RemapReference(ReferenceMap referenceMap) => referenceMap.TryRemap(ref referenceValue);

        private static bool IsNone(TValue value) => value is null || (value is EngineObject thing && !thing.IsAlive());
    }
}
