# The seven-day calendar two days into a week: day 1 collected on Monday, day 2 just collected on
# Wednesday, day 3 ready to collect, days 4 to 7 waiting with the time they have left.
seed 1
clock 2026-12-21T09:00:00
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int first_time_coin 1
load HomeScene
click SpinBtn
frames 10
click Daily_Reward_Button
frames 15
click Get_Day_01_Reward
expect-pref-int Day_01_Reward 1
expect-log Day_01 Reward_success
clock 2026-12-23T10:30:00
load HomeScene
# The second home visit of a run offers a ball to try first.
click TryBall_Panel/Panel/Close
click SpinBtn
frames 10
click Daily_Reward_Button
frames 15
click Get_Day_02_Reward
expect-pref-int Coin 300
frames 90
shot ../calendar.png
