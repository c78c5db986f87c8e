# The level select of a player on level 7: six levels won with one to three stars, the rest locked.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 7
prefs-int LevelStatus2 1
prefs-int LevelStatus3 1
prefs-int LevelStatus4 1
prefs-int LevelStatus5 1
prefs-int LevelStatus6 1
prefs-int LevelStatus7 1
prefs-int Star1 3
prefs-int Star2 3
prefs-int Star3 2
prefs-int Star4 3
prefs-int Star5 1
prefs-int Star6 2
load HomeScene
frames 5
click Level_Screen_Btn
frames 20
shot ../level-select.png
