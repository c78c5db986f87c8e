# The challenge tab, slid in from the left, with the best score and the drag mode's button.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int challenge_best_score 142
load HomeScene
frames 5
click Extra_Mode_Btn
frames 30
shot ../challenge-tab.png
