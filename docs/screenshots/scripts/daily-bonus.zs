# The daily bonus on a Friday: slots 1 and 2 ticked, today's slot 3 just claimed, the countdown running.
seed 1
clock 2026-12-25T09:00:00
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int first_time_coin 1
prefs-int Reward 2
prefs-int DailyBonus1 1
prefs-int DailyBonus2 1
prefs-text PreviousDate Thursday
load HomeScene
expect-pref-int Reward 3
click DailyBonusBtn
frames 10
click CalimBtn
expect-pref-int DailyBonus3 1
expect-pref-int Hammer 3
frames 600
expect-text TimerBtn 0 : 0 : 50
shot ../daily-bonus.png
