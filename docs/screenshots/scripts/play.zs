# Level 1 in play after a turn: the progress bar partly filled, its first star lit.
seed 1
prefs-int Demo 2
prefs-int Level 1
load PlayScene
until turn-idle 5
aim 80
until turn-idle 30
frames 30
shot ../play.png
