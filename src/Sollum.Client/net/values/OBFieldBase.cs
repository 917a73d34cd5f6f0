namespace NNetwork;

/// <summary>The handler types of observable values, and what the packet writer needs of any of them.</summary>
public abstract class OBFieldBase
{
    public delegate void OBFieldValueChanged<in T>(T oldValue, T currentValue);

    public delegate void SendFunc(ushort opcode, params object[] parameters);

    internal abstract object BoxedValue { get; }
}

/// <summary>A number that tells its listeners when it really changes. Main thread only.</summary>
public abstract class OBFieldBase<T> : OBFieldBase
    where T : struct, INumber<T>
{
    private T _value;
    private SendFunc? _sendFunc;
    private ushort _opcode;
    private int _subcode;
    private int _socketID = -1;
    private DateTime _lastValueChangedTime = Time.LocalNow;

    protected OBFieldBase(T value)
    {
        _value = value;
        OnValueChanged += _onvalueChanged;
    }

    protected OBFieldBase(Action ValueChanged)
        : this(T.Zero) => OnValueChangedWithoutParameters += ValueChanged;

    protected OBFieldBase(ushort opcode, int subcode, SendFunc sendFunc, int socketID) =>
        SetSocket(opcode, subcode, sendFunc, socketID);

    public event OBFieldValueChanged<T>? OnValueChanged;

    /// <summary>Raised before <see cref="OnValueChanged"/>.</summary>
    public event Action? OnValueChangedWithoutParameters;

    public DateTime LastValueChangedTime => _lastValueChangedTime;

    public T Value
    {
        get => _value;
        set
        {
            var old = _value;
            if (value == old)
                return;
            _value = value;
            OnValueChanged?.Invoke(old, value);
            _lastValueChangedTime = Time.LocalNow;
        }
    }

    internal override object BoxedValue => _value;

    public static implicit operator T(OBFieldBase<T> field) => field.Value;

    /// <summary>Sends every later change as a packet.</summary>
    public void SetSocket(ushort opcode, int subcode, SendFunc sendFunc, int socketID)
    {
        (_opcode, _subcode, _sendFunc, _socketID) = (opcode, subcode, sendFunc, socketID);
        OnValueChanged += SendToSocket;
    }

    public void ReceivedValue(PacketReader pkt) => Value = pkt.Read<T>();

    public override string ToString() => $"{_value}";

    // Runs the handlers without arguments ahead of every other handler.
    private void _onvalueChanged(T oldValue, T currentValue) => OnValueChangedWithoutParameters?.Invoke();

    private void SendToSocket(T oldval, T newVal) => _sendFunc?.Invoke(_opcode, _socketID, _subcode, newVal, oldval);
}
