# The hammer used before any brick was tapped: it swings down on the empty middle of the field, and nothing lands there.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
click Hammer_Btn
wait 0.6
shot ../hammer-nowhere.png
