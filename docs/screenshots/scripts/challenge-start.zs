# The challenge as it opens: the first row at the top, one ball to fire, the aim held on the row.
seed 3
prefs-int Demo 2
prefs-int challenge_best_score 140
load ChallengeScene
until turn-idle 5
press 0.5 2.6
hold 0.5 2.6
hold 0.5 2.6
shot ../challenge-start.png
