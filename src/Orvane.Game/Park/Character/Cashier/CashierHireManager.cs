/*
 * Seats the cashier before the hire's tour and hands it the desk afterwards; a restored cashier
 * gets both steps at once, without a tour.
 */
namespace Orvane.Character;

/// <summary>Hires the cashier of a register.</summary>
public sealed class CashierHireManager : HireManagerBase<Cashier>
{
    public required CashRegister cashRegister;

    protected override void Place(Cashier cashier) => cashRegister.PlaceCashierAtRegister(cashier);

    protected override void StartWork(Cashier cashier) => cashRegister.AssignCashier(cashier);

    protected override void ResumeWork(Cashier cashier) => StartWork(cashier);
}
