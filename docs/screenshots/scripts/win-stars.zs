# The win screen as its stars pop in one by one and the coins start counting.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-five-ones.txt
load PlayScene
until turn-idle 5
aim 90
until-active winScreen 30
wait 0.75
shot ../win-stars.png
